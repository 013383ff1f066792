namespace Redoubt.Game;

/// <summary>
/// Keeps a text that is made from the string tables in the language that is selected: it is made again at every change of
/// language, unless the label has been given another text since.
/// </summary>
public sealed class LocalisedText : Component
{
    private readonly Label label;
    private Func<string>? compose;
    private string written = "";

    private LocalisedText(Label label) => this.label = label;

    /// <summary>Shows the text now, and again whenever the language changes.</summary>
    public static void Show(Label label, Func<string> compose)
    {
        // An object holds one graphic, so its one keeper is this label's.
        var shown = label.Owner.Components.OfType<LocalisedText>().FirstOrDefault() ?? label.Owner.Add(new LocalisedText(label));
        shown.compose = compose;
        shown.Write();
    }

    protected override void WhenCreated()
    {
        Rewrite(Locales.Selected);
        Locales.Changed += Rewrite;
    }

    protected override void WhenDestroyed() => Locales.Changed -= Rewrite;

    private void Rewrite(Locale locale)
    {
        if (compose is not null && label.Text == written) Write();
    }

    private void Write() => label.Text = written = compose!();
}

public static class LocalisedTexts
{
    extension(Label label)
    {
        /// <summary>Sets a text made from the string tables, and makes it again whenever the language changes.</summary>
        public void SetLocalised(Func<string> compose) => LocalisedText.Show(label, compose);
    }
}
