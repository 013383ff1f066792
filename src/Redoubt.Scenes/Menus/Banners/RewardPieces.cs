namespace Redoubt.Scenes;

/// <summary>How the banners and the event menu list rewards.</summary>
internal static class RewardPieces
{
    public static TextStyle AmountStyle => TextStyle.Title with { Size = 60 };

    /// <summary>For a dark well: large and without a border, since a list of rewards writes its "x" at half size.</summary>
    public static TextStyle ListStyle => new(50, Color.White);

    /// <summary>Wider than its text, since the rules pull a pair of them together.</summary>
    public static Template<Label> ExtraPower => new("ExtraPower", entry =>
        entry.Sized(210, 84).Add(new Label { Size = ListStyle.Size }));

    extension(ISceneNode parent)
    {
        /// <summary>A number with its icon above and its reason below. Hiding the number hides all three.</summary>
        public Label Amount(string name, string icon, string reasonKey)
        {
            var amount = parent.Label(name, AmountStyle, "+0").Sized(240, 66);
            amount.Icon(icon, 76).At(0, 68);
            amount.Text(reasonKey, TextStyle.Note with { Color = Palette.Ink, Wrap = false }).At(0, -50).Sized(240, 38);
            return amount;
        }

        /// <summary>A row for <see cref="Amount"/> pieces.</summary>
        public LineLayout Amounts(float spacing) => parent.Row("Amounts", spacing).Stretched(0, 36, 0, 0);

        /// <summary>The two rows that the rules fill with extra powers, side by side.</summary>
        public (SceneObject First, SceneObject Second) ExtraPowerRows()
        {
            var line = parent.Row("ExtraPowers", spacing: -30);
            SceneObject Half(string name) => line.Row(name, spacing: -60).Sized(0, 84).With(row => row.FitsContent = true).Owner;
            return (Half("Row1"), Half("Row2"));
        }
    }
}
