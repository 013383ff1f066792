namespace Redoubt.Game;

/// <summary>Swaps one panel of a menu for another.</summary>
public sealed class MenuUiButton : Component
{
    public SceneObject? OldObj { get; init; }
    public SceneObject? NewObj { get; init; }
    public bool isBack { get; init; }

    public void Act()
    {
        if (isBack) MenuSounds.Back();
        else MenuSounds.Tap();
        OldObj?.Active = false;
        NewObj?.Active = true;
    }
}
