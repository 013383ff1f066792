namespace Redoubt.Scenes;

/// <summary>The look of ground that may not be built on yet.</summary>
internal static class ZonePieces
{
    public static SpriteView ClosedGround(this SceneObject parent) =>
        parent.Child("Shade").Add(new SpriteView { Sprite = Sprites.Blank, Color = Color.Hex(0x8a1c12).WithAlpha(0.2f) })
            .On(Layers.Marks, order: 1);

    /// <summary>A striped line through the object's position, along its x axis.</summary>
    public static void WarningTape(this SceneObject tape, float length)
    {
        var piece = Sprites.Get("field/warning-tape");
        const float PieceLength = 4;
        for (var x = (PieceLength - length) / 2; x < length / 2; x += PieceLength)
            tape.Child("Piece").At(x, 0).Add(new SpriteView { Sprite = piece }).On(Layers.Marks, order: 2);
    }
}
