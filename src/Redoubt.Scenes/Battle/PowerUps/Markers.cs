namespace Redoubt.Scenes;

/// <summary>The tappable squares that show where a power can be used.</summary>
public static class Markers
{
    // Above every cell, so that a marker takes the tap from what it stands on.
    private const int TapOrder = 100;

    public static Template<NormalPowerPointer> Teleport => OnRoad("TeleportMarker", Palette.LightViolet, "Portal Open");
    public static Template<NormalPowerPointer> Mine => OnRoad("MineMarker", Palette.LightTeal, "Mine Place");

    public static Template<ExtraPowerPointer> ExtraPower => new("ExtraPowerMarker", root =>
    {
        var parts = Assemble(root, Palette.Gold);
        root.Add(new ExtraPowerPointer
        {
            myOutlineTransform = parts.Outline, _sniper = parts.Frame, mySpriteRendererIcon = parts.Icon,
            _collider2D = parts.TapArea,
        });
    });

    private static Template<NormalPowerPointer> OnRoad(string name, Color color, string sound) => new(name, root =>
    {
        var parts = Assemble(root, color);
        root.Add(new NormalPowerPointer
        {
            myOutlineTransform = parts.Outline, _sniper = parts.Frame, iconOfPowerImage = parts.Icon, _collider2D = parts.TapArea,
            soundEffectStringKey = sound,
        });
    });

    private static (SceneObject Outline, SceneObject Frame, SpriteView Icon, Collider TapArea) Assemble(
        SceneObject root, Color color)
    {
        root.Layer = Layers.Markers;
        var outline = root.Child("Outline");
        var body = outline.Child("Body");
        body.SetScale(1 / TargetMarker.RestScale);
        body.Decal("effects/marker-back", 0.9f).Tinted(color.WithAlpha(0.75f));
        var frame = body.Decal("effects/marker-outline", 0.92f).Tinted(color).Owner;

        // In a corner of a hollow square, so that what stands on the cell can be seen and aimed at.
        var icon = body.Child("Icon").Placed(new Vector2(0.3f)).Add(new SpriteView { Size = new Vector2(0.34f) });
        return (outline, frame, icon, root.Add(new Collider { Size = Vector2.One, TapOrder = TapOrder }));
    }
}
