namespace Redoubt.Scenes;

/// <summary>Keeps a label showing one entry of the "Main" table in whichever language is selected.</summary>
public sealed class KeyedText : Component
{
    private readonly Label label;
    private readonly string key;

    public KeyedText(Label label, string key)
    {
        (this.label, this.key) = (label, key);
        Read(Locales.Selected);
    }

    protected override void WhenCreated()
    {
        Read(Locales.Selected);
        Locales.Changed += Read;
    }

    protected override void WhenDestroyed() => Locales.Changed -= Read;

    private void Read(Locale locale) => label.Text = Locales.Table("Main").Find(key) ?? key;
}
