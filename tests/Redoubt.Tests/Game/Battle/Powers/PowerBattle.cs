namespace Redoubt.Tests;

/// <summary>A small battle with round numbers for the powers, whose clock only moves when a test moves it.</summary>
public abstract class PowerBattle : IDisposable
{
    protected const int CooldownTicks = 7200, Tokens = 100, LifetimeTicks = 120;

    private const string PowerUps = """
        - {Name: Teleport, Prefab: TeleportPowerUp, NormalPowerPointer: TeleportMarker, ActivateTime: 60, SmallImage: icons/star,
           BtnImage: icons/star, UpgradesInfoList: [{Upgrade: [{Sub: [{key: Lifetime, Value: 1}]}]}]}
        - {Name: Mine, Prefab: MinePowerUp, NormalPowerPointer: MineMarker, ActivateTime: 60, SmallImage: icons/star,
           BtnImage: icons/star,
           UpgradesInfoList: [{Upgrade: [{Sub: [{key: Damage, Value: 10}]}, {Sub: [{key: Damage, Value: 3}]},
                                         {Sub: [{key: Radius, Value: 9}]}]}]}
        - {Name: Exoergic, Prefab: ExoergicPowerUp, ActivateTime: 60, SmallImage: icons/star, BtnImage: icons/star,
           UpgradesInfoList: [{Upgrade: [{Sub: [{key: Damage, Value: 2}, {key: Lifetime, Value: 1}]}]}]}
        """;

    private static readonly Dictionary<string, string> Abilities = new()
    {
        ["ObstacleKiller"] = "{key: Damage, Value: 30}",
        ["Fire"] = "{key: Radius, Value: 1}, {key: Damage, Value: 30}, {key: Lifetime, Value: 1}, {key: Duration, Value: 0.5}",
        ["Freeze"] = "{key: Lifetime, Value: 1}",
        ["ChangeTower"] = "{key: Lifetime, Value: 1}",
        ["Exoergic"] = "{key: Radius, Value: 1.5}, {key: Lifetime, Value: 1}",
    };

    private SmallBattle? battle;

    protected SmallBattle Battle => battle.Required();
    protected Driver Driver => Battle.Driver;

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
    }

    protected static PowerUpTimer Slot(string name) => PowerUpStatusUI.Instance!.GetPowerupTimerByName(name)!;

    protected static int Owned(string extraPower) => GameStateManager.GetExtraPower($"{extraPower}ExtraPower").Count;

    /// <summary>The player owns two levels of each power-up, two of each extra power and a hundred tokens.</summary>
    protected void Start(SmallLevel? level = null, DriverOptions? options = null, Action? prepare = null)
    {
        var extraPowers = Abilities.Select(power =>
            $"{{Name: {power.Key}ExtraPower, Title: OK, Desc: OK, Prefab: {power.Key}ExtraPowerPrefab, SmallSprite: icons/star, "
            + $"SmallSpriteBg: icons/star, SmallSpriteBgfull: icons/star, DefaultCount: 2, AbilityInfo: [{power.Value}]}}");
        var bar = $"{{ExtraPowerPointer: ExtraPowerMarker, ExtraPowers: [{string.Join(", ", extraPowers)}]}}";
        options = (options ?? new DriverOptions()) with { Player = new Player { Tokens = Tokens } };
        options = options.WithContent("config/PowerUps.yaml", PowerUps).WithContent("config/ExtraPowers.yaml", bar);
        battle = SmallBattle.Start(level, options, () =>
        {
            foreach (var name in (string[])["Teleport", "Mine", "Exoergic"])
                GameStateManager.CurrentSeason.HangarPowerUps[name] = 2;
            prepare?.Invoke();
        });
        Tickmanager.PlaybackSpeed = 0;
    }

    protected void Quit()
    {
        if (battle is null) return;
        Stage.Quit();
        battle.Dispose();
        battle = null;
    }

    protected void RunToWave(int index)
    {
        for (var tick = 0; tick < CooldownTicks && Battle.Spawner._currentWaveIndex < index; tick++) Battle.Ticks(1);
        Assert.Equal(index, Battle.Spawner._currentWaveIndex);
    }

    protected void Place(string powerUp, int x)
    {
        Slot(powerUp).ActiveMe();
        Driver.Tap(powerUp);
        Battle.Tap(x, 0);
    }

    protected void Select(string extraPower)
    {
        if (!ExtraPowerUi.Instance!._toggled) Driver.Tap("ExtraPowersToggle");
        Driver.Wait(0.3f);
        Driver.Tap($"{extraPower}ExtraPower");
    }

    protected void Use(string extraPower, int x, int y)
    {
        Select(extraPower);
        Battle.Tap(x, y);
    }

    protected static bool IsFree(int x, int y) =>
        EmptyCell.AvailableEmpties.Any(cell => cell.Owner.Position == new Vector2(x, y));
}
