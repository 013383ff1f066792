namespace Redoubt.Game.AdSystem;

/// <summary>Imitates a native banner: a picture that leads to an address.</summary>
public class EditorNativeBanner : EditorAdView
{
    public required Image image;
    public required Button btnOnClick;

    public virtual void Init(string placmentID, Sprite texture, string url)
    {
        PlacmentID = placmentID;
        image.Sprite = texture;
        btnOnClick.Clicked += () => Outside.Browser.Open(url);
    }
}
