namespace Redoubt.Services;

/// <summary>A strip of advertising along an edge of the screen.</summary>
public interface IBannerAd
{
    void Show();

    void Hide();

    void Destroy();
}
