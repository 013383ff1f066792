namespace Redoubt.Dev;

/// <summary>The pages of the kit sheet.</summary>
public sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Page("KitSheet", "ControlsTab"),
        Page("KitPictures", "PicturesTab"),
        Page("KitLettering", "LetteringTab"),
        Page("KitDialog", "OpenDialog"),
    ];

    private static Shot Page(string name, string button) => new(name, driver =>
    {
        SceneDirector.Register(KitSheet.SceneName, KitSheet.Build);
        driver.Open(KitSheet.SceneName);
        driver.Tap(button);
        driver.Wait(0.5f);
    })
    { IsInGame = false };
}
