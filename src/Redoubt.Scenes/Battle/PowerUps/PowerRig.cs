namespace Redoubt.Scenes;

/// <summary>The powers' share of a battle: the pool, the slots, the bar and the checkpoint buttons.</summary>
public static class PowerRig
{
    public static void Build(SceneObject rig)
    {
        rig.Child("PowerupPool").Add(new PowerupPool());
        var hud = rig.Canvas("Powers", CanvasOrder.Hud);
        PowerUpSlots.Build(hud);
        ExtraPowerBar.Build(hud);
        CheckpointButtons.Build(hud);
    }
}
