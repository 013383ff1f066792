namespace Redoubt.Engine;

/// <summary>Fades, or shuts off the input of, everything under its object. A nested canvas is not affected.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the controls in the group do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps pass through the group.</summary>
    public bool CatchesTaps { get; set; } = true;
}
