namespace Redoubt.Scenes;

/// <summary>A slim mark along the edge of a list that shows which part of it is in view, when not all is.</summary>
public sealed class ScrollThumb(ScrollView view, Image mark) : Component
{
    private const float Thickness = 10, Margin = 6;

    protected override void WhenCreated() => mark.Enabled = false;

    protected override void AfterFrame()
    {
        mark.Enabled = view.Range > 0;
        if (!mark.Enabled) return;
        var window = view.Owner.Box.Size[(int)view.Axis];
        var track = window - 2 * Margin;
        var length = track * window / (window + view.Range);
        var start = Margin + (track - length) * Math.Clamp(view.Offset / view.Range, 0, 1);
        if (view.Axis == Axis.Horizontal) Owner.At(Anchor.BottomLeft, start, Margin).Sized(length, Thickness);
        else Owner.At(Anchor.TopRight, -Margin, -start).Sized(Thickness, length);
    }
}
