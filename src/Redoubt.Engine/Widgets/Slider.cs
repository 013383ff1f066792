namespace Redoubt.Engine;

/// <summary>A value from 0 to 1, picked along the width of the box. With a handle and no fill it is a scroll bar.</summary>
public sealed class Slider : Control
{
    private bool isHeld;

    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Anchored at the value's place along its parent.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>Stretched from its parent's left edge to the value's place.</summary>
    public SceneObject? Fill { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            Notify(value);
        }
    }

    /// <summary>Calls the listeners with a value, without moving the slider.</summary>
    public void Notify(float value) => Changed?.Invoke(value);

    protected override void WhenPointerDown()
    {
        isHeld = Responds;
        if (!isHeld) return;

        // Pressing where the handle already stands is a choice too.
        if (ValueUnderPointer() == Value) Notify(Value);
        else Value = ValueUnderPointer();
    }

    protected override void EachFrame()
    {
        base.EachFrame();
        isHeld &= PointerRouter.Pressed == Owner;
        if (isHeld) Value = ValueUnderPointer();
    }

    protected override void AfterFrame()
    {
        Handle?.Box.AnchorTo(new Vector2(Value, 0.5f));
        Fill?.Box.AnchorMax = Fill.Box.AnchorMax with { X = Value };
    }

    private float ValueUnderPointer()
    {
        var track = (Handle?.Parent ?? Owner).Box.Bounds;
        return track.Width > 0 ? Math.Clamp((Input.PointerPosition.X - track.Min.X) / track.Width, 0, 1) : Value;
    }
}
