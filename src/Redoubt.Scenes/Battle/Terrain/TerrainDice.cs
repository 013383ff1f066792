namespace Redoubt.Scenes;

/// <summary>Chance that depends only on the seed, a cell and what is being decided, never on the order of asking.</summary>
internal sealed class TerrainDice(int seed)
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Roll(TerrainCell cell, string question)
    {
        var hash = Mix(Mix(Mix((uint)seed) + (uint)cell.X) + (uint)cell.Y);
        foreach (var letter in question) hash = Mix(hash + letter);
        return (hash >> 8) / (float)(1 << 24);
    }

    public bool Chance(TerrainCell cell, string question, float odds) => Roll(cell, question) < odds;

    public float Between(TerrainCell cell, string question, float least, float most) =>
        float.Lerp(least, most, Roll(cell, question));

    /// <summary>One of the sprites "name-1" to "name-count".</summary>
    public string Variant(TerrainCell cell, string name, int count) => $"{name}-{1 + (int)(Roll(cell, name) * count)}";

    public Vector2 Offset(TerrainCell cell, string question, float reach) =>
        new(Between(cell, question + " x", -reach, reach), Between(cell, question + " y", -reach, reach));

    /// <summary>From 0 to 1, changing smoothly over about <paramref name="span"/> cells.</summary>
    public float Noise(TerrainCell cell, string question, int span)
    {
        var origin = cell.BlockOrigin(span, span);
        var along = (cell.Center - origin.Center) / span;
        float Row(int up) => float.Lerp(Roll(origin.Moved(0, up), question), Roll(origin.Moved(span, up), question), along.X);
        return float.Lerp(Row(0), Row(span), along.Y);
    }

    private static uint Mix(uint value)
    {
        value = (value ^ value >> 16) * 0x7FEB352D + 0x9E3779B9;
        value = (value ^ value >> 15) * 0x846CA68B;
        return value ^ value >> 16;
    }
}
