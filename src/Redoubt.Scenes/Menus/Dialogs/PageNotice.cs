namespace Redoubt.Scenes;

/// <summary>
/// Tells the player that a page could not be shown, and gives its address to open by hand. Without it a tap on a link
/// that finds no browser would seem to do nothing.
/// </summary>
public sealed class PageNotice : Component
{
    /// <summary>Longer lines of the address are cut, since lines break only at spaces and an address has none.</summary>
    public const int LineLength = 52;

    /// <summary>
    /// The longest address that is given whole. Past it the details after "?" are left out: nobody types a thousand
    /// characters, and the page itself opens without them.
    /// </summary>
    public const int LongestTypeable = 4 * LineLength;

    private IBrowser? browser;

    /// <summary>What of the address a person can type.</summary>
    public static string Typeable(string address)
    {
        var query = address.IndexOf('?', StringComparison.Ordinal);
        return address.Length <= LongestTypeable || query < 0 ? address : address[..query];
    }

    /// <summary>The address with a line break wherever a line would run too long, preferably after a separator.</summary>
    public static string Breakable(string address)
    {
        var lines = new List<string>();
        var rest = address.AsSpan();
        while (rest.Length > LineLength)
        {
            var cut = rest[..LineLength].LastIndexOfAny("/?&=") + 1;
            if (cut < LineLength / 2) cut = LineLength;
            lines.Add(rest[..cut].ToString());
            rest = rest[cut..];
        }

        lines.Add(rest.ToString());
        return string.Join('\n', lines);
    }

    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();
        browser = Outside.Browser;
        browser.Failed += Show;
    }

    protected override void WhenDestroyed() => browser?.Failed -= Show;

    private void Show(string address) => new Template("NoBrowser", root =>
    {
        var dialog = root.Dialog("PAGE_NOT_OPENED_TITLE", 1240, 640, order: CanvasOrder.System);
        dialog.Body.Text("PAGE_NOT_OPENED_TEXT", TextStyle.Body with { Size = 40 }).Across(Anchor.Top, 110);
        dialog.Body.Inset("Address").Stretched(0, 130, 0, 0)
            .Label("Text", TextStyle.Heading with { Size = 34, Color = Palette.DarkTeal }, Breakable(Typeable(address))).Stretched(24, 12, 24, 12);
        dialog.Buttons.Button("Ok", "OK", ButtonStyle.Green, root.Destroy).Clacking();
    }).Instantiate(Owner);
}
