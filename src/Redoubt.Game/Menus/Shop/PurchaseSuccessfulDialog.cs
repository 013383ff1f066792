/*
 * Setup, called by Grants right after instantiating, shows the text or the image but never both:
 * any text hides the image, and without either both stay hidden.
 */
namespace Redoubt.Game;

/// <summary>Shows one thing that a purchase has given.</summary>
public sealed class PurchaseSuccessfulDialog : Component
{
    public const string NoAdIconName = "NoAdIcon";

    public required Label _msg { get; init; }
    public required Image _img { get; init; }
    public required Button Btn { get; init; }

    public void Setup(string text, Sprite? image)
    {
        _msg.Text = text;
        _msg.Owner.Active = text.Length > 0;
        _img.Sprite = image;
        _img.Owner.Active = text.Length == 0 && image is not null;
    }

    public void OnCloseClick() => Owner.Destroy();
}
