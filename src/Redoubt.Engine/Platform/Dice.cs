namespace Redoubt.Engine;

/// <summary>The only source of chance in the rules, so that one seed gives one run.</summary>
public static class Dice
{
    private static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    public static int Range(int min, int maxExclusive) => maxExclusive > min ? generator.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, generator.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[generator.Next(items.Count)];
}
