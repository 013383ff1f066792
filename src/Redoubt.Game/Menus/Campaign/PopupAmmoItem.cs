namespace Redoubt.Game;

/// <summary>One turret of the level popup: how many may be built, to which level, and what the hangar still asks for it.</summary>
public sealed class PopupAmmoItem : Component
{
    public required Image _image { get; init; }

    /// <summary>Its first child holds the number; its second is the sign for no limit.</summary>
    public required SceneObject _count { get; init; }
    public required Image[] allIndicatorImage { get; init; }
    public required Sprite activeSprite { get; init; }
    public required Sprite disableSprite { get; init; }

    /// <summary>The tag with the hangar's price, or the level from which the turret is sold, while it is not owned.</summary>
    public required SceneObject _offer { get; init; }
    public required Label _offerText { get; init; }

    public TurretStanding Standing { get; private set; }

    public void Setup(Sprite? sprite, int count, int upgrade)
    {
        _image.Sprite = sprite;
        _count.Children[0].Require<Label>().Text = count < 1 ? "" : $"{count}";
        _count.Children[1].Active = count < 1;
        for (var i = 0; i < allIndicatorImage.Length; i++)
            allIndicatorImage[i].Sprite = i < upgrade ? activeSprite : disableSprite;
    }

    public void ShowOffer(TurretOffer offer)
    {
        Standing = offer.Standing;
        _offerText.SetLocalised(() => offer.Text);
        _offer.Active = offer.Standing is TurretStanding.ForSale or TurretStanding.Later;
    }
}
