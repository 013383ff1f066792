namespace Redoubt.Engine;

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised on every change, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void WhenTapped()
    {
        if (Responds) IsOn = !IsOn;
    }
}
