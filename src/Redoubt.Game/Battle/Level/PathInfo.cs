using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>A route to the player's base, as a level lists it.</summary>
public sealed class PathInfo
{
    [AllowedValues((byte)10, (byte)20, (byte)30, (byte)40, ErrorMessage = "a path's id is 10, 20, 30 or 40")]
    public required byte Id;

    /// <summary>Flown by helicopters, which need no road.</summary>
    public bool Air;

    /// <summary>Its corners, as column and row from the map's top left.</summary>
    [MinLength(2, ErrorMessage = "a path needs at least two points")]
    public required List<Vector2> Points;

    /// <summary>The column and row of every cell that a ground path runs over, in order.</summary>
    public IEnumerable<Vector2> Cells() => Points.Zip(Points.Skip(1)).SelectMany(CellsBefore).Append(Points[^1]);

    private static IEnumerable<Vector2> CellsBefore((Vector2 From, Vector2 To) leg) =>
        Enumerable.Range(0, (int)Vector2.Distance(leg.From, leg.To))
            .Select(step => leg.From + (leg.To - leg.From).Direction() * step);
}
