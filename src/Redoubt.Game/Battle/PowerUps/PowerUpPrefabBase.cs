namespace Redoubt.Game;

/// <summary>A power-up on the map: it acts for a number of ticks and then returns to the pool.</summary>
public abstract class PowerUpPrefabBase : FrameDependent
{
    /// <summary>Every power-up that is set up and not yet back in the pool.</summary>
    public static List<PowerUpPrefabBase> powerups { get; private set; } = [];

    public PowerUpSO? myConfig { get; private set; }
    public bool isPlayer1 { get; private set; }

    /// <summary>The ticks left.</summary>
    public float timer { get; set; }

    protected List<EnemyVar> Enemies => EnemyECS.ListOf(isPlayer1);

    /// <summary>The hangar levels that this power-up's strength comes from.</summary>
    protected virtual Dictionary<string, int>? HangarLevels =>
        isPlayer1 ? GameStateManager.CurrentSeason.HangarPowerUps : NetcodeManager.Instance?.opHangarPowerUps;

    private string _powerupName => myConfig?.Name ?? "";

    /// <summary>Clears the map for a snapshot restore.</summary>
    public static void beforeSync()
    {
        for (var i = powerups.Count - 1; i >= 0; i--) powerups[0].ReturnToPool();
    }

    public virtual void Setup(bool player1, PowerUpSO config)
    {
        (myConfig, isPlayer1) = (config, player1);
        PowerUpStatusUI.Instance?.AddPowerupToAvailableList(_powerupName);
        if (Tickmanager.Instance is not null) powerups.Add(this);
    }

    /// <summary>Takes one number of a level record; false for a key that this kind has no use for.</summary>
    protected abstract bool Apply(UpgradesInfo.KeyEnum key, float value);

    protected void ApplyLevels()
    {
        var level = HangarLevels?.GetValueOrDefault(_powerupName) ?? 0;
        foreach (var pair in myConfig.Required().UpgradesInfoList[0].Upgrade.Take(level).SelectMany(record => record.Sub))
        {
            if (!Apply(pair.key, pair.Value)) Log.Error("Invalid Upgrade Key");
        }
    }

    protected void ReturnToPool() => PowerupPool.Instance.Required().remove(this);

    protected override void WhenDisabled()
    {
        PowerUpStatusUI.Instance?.RemovePowerupToAvailableList(_powerupName);
        base.WhenDisabled();
        powerups.Remove(this);
    }
}
