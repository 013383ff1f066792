namespace Redoubt.Game;

/// <summary>
/// The simulation clock: turns each frame's game time into whole ticks, and each tick into steps of the battle.
/// </summary>
public sealed partial class Tickmanager : Component
{
    // A slow machine slows the battle down instead of trying to catch up.
    private const float LongestFrame = 0.1f;

    /// <summary>A battle is running.</summary>
    public static bool ingame;

    /// <summary>Ticks are being replayed: the simulation runs, but nothing is shown, heard or paid.</summary>
    public static bool rollback;

    /// <summary>The number of the step being executed.</summary>
    public static uint frame;

    /// <summary>The ticks that the current rendered frame covers.</summary>
    public static int howManyTicks;

    public static int ticksPerSecond = Utilities.secToFrame;

    private static Dictionary<string, int> _additionalPlaybackSpeed = [];

    /// <summary>Raised with the effective speed.</summary>
    public static event Action<int>? OnPlaybackSpeedChanged;

    public static Tickmanager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// The base speed. Whoever stops the battle through it hands back this value, not the product with the factors.
    /// </summary>
    public static int playbackSpeed { get; private set; } = 1;

    /// <summary>Steps per tick. It reads as the base speed times every named factor; writing sets the base speed.</summary>
    public static int PlaybackSpeed
    {
        get
        {
            var speed = playbackSpeed;
            foreach (var factor in _additionalPlaybackSpeed.Values) speed *= factor;
            return speed;
        }
        set
        {
            playbackSpeed = value;
            OnPlaybackSpeedChanged?.Invoke(PlaybackSpeed);
        }
    }

    /// <summary>The computer opponent's hangar: per turret, the sub-upgrades bought under each level it owns.</summary>
    public Dictionary<string, List<int>> AiDict { get; set; } = [];

    /// <summary>Nothing pauses a duel against the computer: while it lasts, only the opponent's own factor can be set.</summary>
    public static void SetAdditionalPlaybackSpeed(string key, int value)
    {
        if (PlayMode.IsComputerDuel && key != AI.SpeedFactor) return;
        _additionalPlaybackSpeed[key] = value;
        OnPlaybackSpeedChanged?.Invoke(PlaybackSpeed);
    }

    /// <summary>
    /// One tick. The speed is read again before each step, so a step that pauses the battle is the last. A network duel
    /// runs one step a tick whatever the speed, since both clients must keep to the server's clock.
    /// </summary>
    public void TickAll()
    {
        for (var step = 0; step < StepsPerTick; step++) rawTick();
    }

    /// <summary>A single step for tools, whatever the speed.</summary>
    public void TickAllEditor() => rawTick();

    public void rawTick()
    {
        if (PlayMode.IsNetworkDuel) RunNetworkStep();
        RunComponents();
    }

    private static int StepsPerTick => !PlayMode.IsNetworkDuel ? PlaybackSpeed : IsNetworkClockHeld ? 0 : 1;

    private static void RunComponents()
    {
        // By index on purpose: one that joins during the pass ticks in it, and one that leaves makes its successor sit it out.
        var components = ComponentList.components;
        for (var i = 0; i < components.Count; i++) components[i].Tick();
        frame++;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        Owner.KeepAcrossLoads();
        GameManager.OnScenePrepared += AfterSceneLoad;
        frame = 0;
        PlaybackSpeed = 1;
        ComponentList.Reset();
    }

    protected override void AfterFrame()
    {
        if (PlayMode.IsNetworkDuel)
        {
            RunAgainIfAsked();
            howManyTicks = NetworkTicksOf(Time.Delta);
        }
        else
        {
            unrunTick = 0;
            howManyTicks = (int)Math.Round(MathF.Min(Time.Delta, LongestFrame) * ticksPerSecond, MidpointRounding.ToEven);
        }

        for (var tick = 0; tick < howManyTicks; tick++) TickAll();
    }

    /// <summary>After a scene load no flying target is left, and no battle runs unless the scene gets the battle objects.</summary>
    private static void AfterSceneLoad(bool getsBattle)
    {
        PersonnelCarrier.objs = [];
        if (!getsBattle) ingame = false;
    }
}
