namespace Redoubt.Game;

/// <summary>
/// What one step of the first battle's tutorial shows: a panel to read and, if it waits for a tap, the place to tap.
/// </summary>
public sealed record TutorialStep(SceneObject Panel, SceneObject? Target = null)
{
    public void Switch(bool isOn)
    {
        Panel.Active = isOn;
        Target?.Active = isOn;
    }
}
