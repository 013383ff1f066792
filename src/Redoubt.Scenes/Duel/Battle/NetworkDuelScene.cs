namespace Redoubt.Scenes;

/// <summary>The duel map with the network client in the computer's place. No menu leads here.</summary>
public static class NetworkDuelScene
{
    public const string Name = "Duel-Network";

    private const float ZoneHeight = 40;

    /// <summary>Plays for the local player.</summary>
    public static Template Bot => new(nameof(MultiplayerTestSystem), root => root.Add(new MultiplayerTestSystem
    {
        minTime = DuelConfig.Instance.Network.BotShortestPause,
        maxTime = DuelConfig.Instance.Network.BotLongestPause,
    }));

    internal static void Build(SceneObject root)
    {
        var tuning = DuelConfig.Instance.Network;

        // What the duel menu would have done, before the level manager asks which level this is, and before the pause
        // menu and the banners built below choose their texts by the mode.
        DuelMenuManager.EnterDuelMode();
        LevelScene.BuildField(root, DuelMenuManager.BattleSceneName, isAgainstRemotePlayer: true);
        BuildZone(root);
        root.Child("Snapshots").Add(new SnapshotManager());
        root.Child("Client").Add(new NetcodeManager
        {
            wavePos = tuning.BuildZone, turretsData = tuning.Turrets, powerupData = tuning.PowerUps,
        });
        BattleRig.Core.Instantiate(root);
        root.Add(new NetworkDuelView());
        WaitingNotice(root.Canvas("Waiting", CanvasOrder.Hud + 2));
        EndNotice(root.Canvas("EndNotice", CanvasOrder.Dialog + 1));
    }

    private static bool IsMatchStarted => NetcodeManager.Instance is { IsMatchStarted: true } or { EndNotice: not null };

    private static void BuildZone(SceneObject root)
    {
        var zone = root.Child(NetcodeManager.ZoneName).At(NetcodeManager.ZoneRightEdge, 0);
        zone.ClosedGround().At(-0.5f, 0).Size = new Vector2(1, ZoneHeight);
        var tape = root.Child("ZoneEdge").Turned(90);
        tape.WarningTape(ZoneHeight);
        tape.Add(new EveryFrame(() => tape.Position = zone.Position - new Vector2(zone.Scale.X, 0)));

        // The plots on the dividing line that lie on the rival's half are the rival's, whatever the waves.
        var line = root.Child("RivalsHalfOfTheLine").ClosedGround().At(0, -(ZoneHeight / 4 + 0.25f));
        line.Size = new Vector2(1, ZoneHeight / 2 - 0.5f);
    }

    private static void WaitingNotice(SceneObject canvas)
    {
        var card = canvas.Card("Notice", dark: true).At(0, 0).Sized(820, 150);
        card.Spinner().CenteredAt(Anchor.Left, 90, 4).Sized(84);
        card.Text("MULTIPLAYER_WAITING", TextStyle.Heading.OnDark).Stretched(160, 20, 40, 28);
        canvas.Add(new EveryFrame(() => canvas.Active = !IsMatchStarted));
    }

    /// <summary>Says why the duel has ended before its time, until the banner of its end comes.</summary>
    private static void EndNotice(SceneObject canvas)
    {
        var notices = new[] { NetcodeManager.RivalLeftNotice, NetcodeManager.ConnectionLostNotice }.Select(key =>
        {
            var card = canvas.Card(key, dark: true).At(0, 0).Sized(900, 150);
            card.Text(key, TextStyle.Heading.OnDark).Stretched(40, 16, 40, 16);
            return (key, card.Owner);
        }).ToList();
        canvas.Add(new EveryFrame(() =>
        {
            var isShown = LevelManager.Instance is not { IsEndAnnounced: true };
            foreach (var (key, card) in notices) card.Active = isShown && NetcodeManager.Instance?.EndNotice == key;
        }));
    }

    private sealed class EveryFrame(Action act) : Component
    {
        protected override void EachFrame() => act();
    }
}
