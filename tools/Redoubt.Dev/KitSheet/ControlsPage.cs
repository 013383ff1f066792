namespace Redoubt.Dev;

/// <summary>The kit sheet's page of buttons, inputs and readouts.</summary>
internal static class ControlsPage
{
    private static (ButtonStyle Style, string Key, string Icon)[] Samples =>
    [
        (ButtonStyle.Green, "PLAY", "icons/play"),
        (ButtonStyle.Teal, "BACK", "icons/back"),
        (ButtonStyle.Gold, "BUY", "icons/plus"),
        (ButtonStyle.Red, "CLOSE", "icons/close"),
        (ButtonStyle.Violet, "YES", "icons/fast"),
        (ButtonStyle.Steel, "NO", "icons/gear"),
    ];

    public static void Build(SceneObject page)
    {
        var rows = page.Column("Rows", spacing: 26);
        TextButtons(rows.Row("TextButtons").Across(Anchor.Top, 104));
        IconButtons(rows.Row("IconButtons").Across(Anchor.Top, 112));
        Values(rows.Row("Values", spacing: 36).Across(Anchor.Top, 96));
        Counters(rows.Row("Counters", spacing: 44).Across(Anchor.Top, 104));
        Cards(rows.Inset("Shelf").Across(Anchor.Top, 300).ScrollRow("Cards").Stretched(6).Content);
    }

    private static void TextButtons(LineLayout row)
    {
        foreach (var (style, key, _) in Samples) row.Button($"{style}", key, style).Sized(220, 104);
        row.Button("Disabled", "BUY", ButtonStyle.Green, icon: "icons/lock").Sized(260, 104).Interactable = false;
    }

    private static void IconButtons(LineLayout row)
    {
        foreach (var (style, _, icon) in Samples.Where(sample => sample.Style != ButtonStyle.Violet))
            row.RoundButton($"Round{style}", icon, style);
        row.IconButton("Shop", "icons/shop", ButtonStyle.Gold).Face.Badge("!");
        row.IconButton("Backpack", "icons/backpack", ButtonStyle.Teal).Face.Badge("12", blue: true);
        row.IconButton("Pause", "icons/pause", ButtonStyle.Steel);
        row.Button("Video", "PLAY", ButtonStyle.Violet, icon: "icons/video");
    }

    private static void Values(LineLayout row)
    {
        row.Slider("Slider").Sized(380, 72).Value = 0.6f;
        row.ScrollBar("ScrollBar").Sized(340, 72).Value = 0.25f;
        row.Toggle("Off");
        row.Toggle("On", isOn: true);
        row.TextField("Name", "KIT_HINT");
    }

    private static void Counters(LineLayout row)
    {
        row.Counter("Money", "icons/coin", "12450");
        row.Counter("Tokens", "icons/token", "85");
        row.Counter("Health", "icons/heart", "20").Sized(180, 64);
        row.ProgressBar("Progress", Palette.Green, 0.7f);
        row.ProgressBar("Danger", Palette.Red, 0.3f).Sized(200, 24);
        row.Spinner().Sized(88).Tinted(Palette.Ink);
    }

    private static void Cards(SceneObject shelf)
    {
        string[] goods = ["coin", "token", "gift", "trophy", "hangar", "duel", "event", "no-ads"];
        foreach (var (index, item) in goods.Index())
        {
            var card = shelf.Card(item, dark: index % 2 == 1).Sized(230, 250);
            card.Icon($"icons/{item}", 112).At(Anchor.Top, 0, -20);
            card.Button("Price", null, ButtonStyle.Green).Across(Anchor.Bottom, 80, 26, 22)
                .Caption.Text = "250<sprite=\"Money\" index=0>";
        }
    }
}
