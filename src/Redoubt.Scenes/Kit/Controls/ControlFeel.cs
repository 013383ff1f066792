namespace Redoubt.Scenes;

/// <summary>
/// Shows a control's state on the object it sits on, which swells under the pointer, sinks when pressed and greys when
/// disabled. The control's own scale and every tint are left to the rules.
/// </summary>
public sealed class ControlFeel(Control control) : Component
{
    private const float Swell = 0.06f, Sink = -0.08f;

    // A piece longer than this moves its edges no further than one of this length.
    private const float FullEffectLength = 240;

    // The share of the way that is left after a second is e^-Briskness.
    private const float Briskness = 28;
    private const float CloseEnough = 0.001f;
    private const float DisabledOpacity = 0.7f;

    private bool isGrey;

    public bool GreysWhenDisabled { get; set; } = true;

    protected override void WhenDisabled() => Owner.SetScale(1);

    protected override void AfterFrame()
    {
        ApproachScale(control.State switch { ControlState.Hovered => Swell, ControlState.Pressed => Sink, _ => 0 });
        ShowGrey(GreysWhenDisabled && !control.Interactable);
    }

    private void ApproachScale(float growth)
    {
        var size = Owner.Box.Rect.Size;
        var target = 1 + growth * MathF.Min(1, FullEffectLength / MathF.Max(size.X, size.Y));
        var gap = (Owner.Scale.X - target) * MathF.Exp(-Briskness * Time.RealDelta);
        Owner.SetScale(MathF.Abs(gap) < CloseEnough ? target : target + gap);
    }

    private void ShowGrey(bool grey)
    {
        if (grey == isGrey) return;
        isGrey = grey;
        (Owner.Get<OpacityGroup>() ?? Owner.Add(new OpacityGroup())).Opacity = grey ? DisabledOpacity : 1;
        foreach (var image in Owner.GetAllInChildren<Image>(includeInactive: true))
            image.Material = grey ? Material.Greyscale : Material.Default;
    }
}
