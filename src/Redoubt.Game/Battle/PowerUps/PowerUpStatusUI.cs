namespace Redoubt.Game;

/// <summary>The battle's two power-up slots, with the names of the power-ups now on the map and the markers now shown.</summary>
public sealed class PowerUpStatusUI : FrameDependent
{
    private readonly List<string> _availablePowerups = [];
    private readonly Dictionary<string, bool> readiness = [];

    public static PowerUpStatusUI? Instance { get => field.OrNull(); private set; }

    public required PowerUpTimer[] _powerUpTimers { get; init; }
    public required Template<RechargePowerupDialog> _rechargePowerupDialog { get; init; }
    public List<NormalPowerPointer> _allNormalPowerPointers { get; set; } = [];

    public void ResetTimer(string powerName)
    {
        foreach (var slot in _powerUpTimers)
        {
            if (slot.Owner.Name == powerName) slot.ResetTime();
        }
    }

    public void AddPowerupToAvailableList(string powerName) => _availablePowerups.Add(powerName);

    public void RemovePowerupToAvailableList(string powerName)
    {
        _availablePowerups.Remove(powerName);
        foreach (var slot in _powerUpTimers) slot.Refresh();
    }

    /// <summary>Whether a power-up of that name is on the map.</summary>
    public bool IsPowerupAvailable(string powerName) => _availablePowerups.Contains(powerName);

    /// <summary>Disarms whichever slot is armed, to make way for another power.</summary>
    public void IsPowerAvailable()
    {
        if (_powerUpTimers.Any(slot => slot.IsPathCellsActivated)) DestroyAllPathCells();
    }

    public void DestroyAllPathCells()
    {
        foreach (var marker in _allNormalPowerPointers) marker.DestroyMe();
        _allNormalPowerPointers.Clear();
        foreach (var slot in _powerUpTimers)
        {
            if (slot.IsPathCellsActivated) slot.TurnMeOff();
        }
    }

    /// <summary>
    /// Uses a slot's power-up for the player. In a network duel it travels as an input naming <paramref name="cell"/>, and
    /// both clients place it at the same tick.
    /// </summary>
    public void Place(PowerUpSO config, Vector2 position, PathCell cell)
    {
        ResetTimer(config.Name);
        if (NetcodeManager.Instance is { } client) client.sendPowerupMsg(config, cell.x, cell.y);
        else PowerupPool.Instance.Required().Launch(config, position, isPlayer1: true);
    }

    public void OpenRechargePowerup(Sprite? sprite, int token, Action callback) =>
        _rechargePowerupDialog.Instantiate().Setup(sprite, token, callback);

    public PowerUpTimer? GetPowerupTimerByName(string powerName)
    {
        foreach (var slot in _powerUpTimers)
        {
            if (slot.Owner.Name == powerName) return slot;
        }

        return null;
    }

    public Dictionary<string, float> GetCurrentState() => BySlotName(slot => slot.CountDown);

    public void SetCurrentState(Dictionary<string, float> state) => Assign(state, (slot, ticks) => slot.CountDown = ticks);

    public Dictionary<string, int> GetRechargeCount() => BySlotName(slot => slot.RechargeUsedCount);

    public void SetRechargeCount(Dictionary<string, int> state) => Assign(state, (slot, count) => slot.RechargeUsedCount = count);

    /// <summary>The computer opponent asks inside the tick, so every call refills the same map.</summary>
    public Dictionary<string, bool> GetAvailibility() => BySlotName(static slot => slot.IsActive, readiness);

    public void SetAvailibility(Dictionary<string, bool> dict) => Assign(dict, (slot, isReady) => slot.IsActive = isReady);

    protected override void WhenCreated() => Instance = this;

    // The slots tick; the bar itself stays off the clock.
    protected override void WhenEnabled() { }

    protected override void WhenStarted()
    {
        var powerUps = LevelManager.Instance.Required().Config.PowerupsInfo;
        for (var i = 0; i < _powerUpTimers.Length; i++) _powerUpTimers[i].Setup(powerUps[i]);
    }

    private Dictionary<string, T> BySlotName<T>(Func<PowerUpTimer, T> read, Dictionary<string, T>? values = null)
    {
        values ??= [];
        foreach (var slot in _powerUpTimers) values[slot.Owner.Name] = read(slot);
        return values;
    }

    private void Assign<T>(Dictionary<string, T> values, Action<PowerUpTimer, T> write)
    {
        foreach (var slot in _powerUpTimers)
        {
            if (values.TryGetValue(slot.Owner.Name, out var value)) write(slot, value);
        }
    }
}
