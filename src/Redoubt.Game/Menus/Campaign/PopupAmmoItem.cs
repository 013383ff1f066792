namespace Redoubt.Game;

/// <summary>One turret of the level popup: how many may be built, and to which level.</summary>
public sealed class PopupAmmoItem : Component
{
    public required Image _image { get; init; }

    /// <summary>Its first child holds the number; its second is the sign for no limit.</summary>
    public required SceneObject _count { get; init; }
    public required Image[] allIndicatorImage { get; init; }
    public required Sprite activeSprite { get; init; }
    public required Sprite disableSprite { get; init; }

    public void Setup(Sprite? sprite, int count, int upgrade)
    {
        _image.Sprite = sprite;
        _count.Children[0].Require<Label>().Text = count < 1 ? "" : $"{count}";
        _count.Children[1].Active = count < 1;
        for (var i = 0; i < allIndicatorImage.Length; i++)
            allIndicatorImage[i].Sprite = i < upgrade ? activeSprite : disableSprite;
    }
}
