/*
 * Sets up the computer's side of a duel under one root. Build first scores the plots against the
 * opponent's turrets, then adds the AI with its tuning, and only after that instantiates the
 * battle rig. TruceZone, the repair button and the overlays follow once the rig stands.
 */
namespace Redoubt.Scenes;

/// <summary>What turns a two-sided battle into a duel against the computer.</summary>
internal static class ComputerDuel
{
    private const float ZoneDepth = 12, ZoneWidth = 60;

    /// <summary>The opponent comes before the rig, whose parts ask for it as they are created.</summary>
    public static void Build(SceneObject root, Battlefield field)
    {
        var tuning = DuelConfig.Instance.Opponent;
        CellSurvey.Score(field.Plots, field.Paths, tuning.Turrets);
        root.Child("Opponent").Add(new AI
        {
            turrets = tuning.Turrets,
            powerups = [tuning.Teleport],
            attackCooldown = tuning.AttackCooldown,
            baseMoneyToStartAttack = tuning.BaseMoneyToStartAttack,
            isGoldPerSecActive = tuning.GoldPerSecond > 0,
            goldPerSec = tuning.GoldPerSecond,
            lastChanceGold = tuning.LastChanceGold,
            startingPos = tuning.StartingPos,
            matAddColor = Material.Warmed,
            matNoColor = Material.Default,
        });
        BattleRig.Core.Instantiate(root);
        TruceZone(root.Child(AI.ZoneIndicatorName));
        RepairButton.Build(root);
        DuelOverlays.Build(root);
    }

    private static void TruceZone(SceneObject zone)
    {
        zone.Add(new SlidesOutOfSight());
        // Shifting the shade down by half its depth puts its upper edge on the zone's origin,
        // where the tape runs: 12 deep and centred at -6, it covers 0 to -12. Whatever moves the
        // zone moves shade, tape and sign together.
        zone.ClosedGround().At(0, -ZoneDepth / 2).Size = new Vector2(ZoneWidth, ZoneDepth);
        zone.Child("Tape").WarningTape(ZoneWidth);
        var sign = zone.Picture("Sign", "ui/ribbon-rust").On(Layers.Markers).At(0, -0.06f).Sized(620, 124).Scaled(0.0095f);
        sign.Text("MULTIPLAYER_TRUCE", TextStyle.Title).On(Layers.Markers, order: 1).Stretched(90, 6, 90, 30);
    }
}
