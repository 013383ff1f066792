namespace Redoubt.Engine;

/// <summary>A control that calls its listeners, in the order they were added, when it is tapped.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Raised instead when a tap lands on the button while it is not interactable, for saying why.</summary>
    public event Action? Refused;

    /// <summary>Calls the listeners as a tap would, whether or not the button could be tapped.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    protected override void WhenTapped()
    {
        if (Responds) Click();
        else if (!Interactable && GroupsAllow(Owner)) Refused?.Invoke();
    }
}
