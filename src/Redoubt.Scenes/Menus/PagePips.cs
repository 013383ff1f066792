namespace Redoubt.Scenes;

/// <summary>Shows how far the player has read through a few pages.</summary>
internal static class PagePips
{
    /// <param name="page">From 1.</param>
    public static LineLayout Pips(this ISceneNode parent, int page, int pageCount, float size)
    {
        var row = parent.Row("Pips", spacing: 14);
        for (var pip = 1; pip <= pageCount; pip++) row.Picture("Pip", pip <= page ? "ui/pip-on" : "ui/pip-off").Sized(size);
        return row;
    }
}
