namespace Redoubt.Scenes;

/// <summary>What lies on the round buttons of the slots, the wrench and the backpack.</summary>
public static class RoundFaces
{
    /// <summary>Fits an icon to the face of a round button.</summary>
    public static Image OnRoundFace(this Image icon) => icon.Spanning(0.17f, 0.22f, 0.83f, 0.88f);

    /// <summary>A sweep over a round button's face that fills as a wait passes. Add it before the icon.</summary>
    public static Image CooldownDial(this Button button) =>
        button.Face.Picture("Timer", "ui/disc").Spanning(0.09f, 0.15f, 0.91f, 0.96f).Tinted(Palette.LightGreen)
            .With(dial => dial.FillStyle = FillStyle.Radial);
}
