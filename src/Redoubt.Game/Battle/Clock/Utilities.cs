using System.Runtime.CompilerServices;

namespace Redoubt.Game;

/// <summary>The tick rate, and the rounding that keeps simulated positions the same on every machine.</summary>
public static class Utilities
{
    public const int secToFrame = 120;
    public const float frameToSec = 1f / secToFrame;

    /// <summary>Rounds both axes to a number of decimals, halves to even.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Round(int decimals, Vector2 vector)
    {
        var scale = 1f;
        for (var i = 0; i < decimals; i++) scale *= 10;
        return Vector2.Round(vector * scale) / scale;
    }
}
