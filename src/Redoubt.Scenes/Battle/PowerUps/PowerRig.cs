namespace Redoubt.Scenes;

/// <summary>
/// The powers' share of a battle: the pool, the slots, the bar, the checkpoint buttons, and the sheet that calls a waiting
/// power off.
/// </summary>
public static class PowerRig
{
    // Over every cell but under the markers, and under the first battle's own cover, which answers taps for the tutorial.
    private const int PendingPowerTapOrder = 40;
    private const float Vast = 9000;

    public static void Build(SceneObject rig)
    {
        rig.Child("PowerupPool").Add(new PowerupPool());
        var sheet = rig.Child(nameof(PendingPowerSheet));
        var area = sheet.Add(new Collider { Size = new Vector2(Vast), TapOrder = PendingPowerTapOrder });
        sheet.Add(new PendingPowerSheet { Area = area });
        var hud = rig.Canvas("Powers", CanvasOrder.Hud);
        PowerUpSlots.Build(hud);
        ExtraPowerBar.Build(hud);
        CheckpointButtons.Build(hud);
    }
}
