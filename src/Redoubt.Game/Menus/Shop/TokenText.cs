/*
 * Writes the count on enabling, which catches changes missed while disabled, then follows
 * OnTokenChanged until WhenDisabled unsubscribes, so a disabled text is not written to.
 */
namespace Redoubt.Game;

/// <summary>Keeps its object's text at the player's tokens.</summary>
public sealed class TokenText : Component
{
    private Label _txt = null!;

    protected override void WhenEnabled()
    {
        _txt = Owner.Require<Label>();
        Write();
        GameManager.Instance.OnTokenChanged += Write;
    }

    protected override void WhenDisabled() => GameManager.Instance.OnTokenChanged -= Write;

    private void Write() => _txt.Text = SpriteTag.Token + GameManager.Instance.GetToken();
}
