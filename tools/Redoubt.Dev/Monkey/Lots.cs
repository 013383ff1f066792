namespace Redoubt.Dev;

/// <summary>Draws lots from the monkey's own generator, which leaves the game's dice alone.</summary>
internal static class Lots
{
    extension(Random chance)
    {
        public bool Happens(double share) => chance.NextDouble() < share;

        public T Pick<T>(IReadOnlyList<T> items) => items[chance.Next(items.Count)];

        public T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
        {
            var left = chance.NextDouble() * items.Sum(weight);
            return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
        }

        public Vector2 PointIn(Rect area) => area.At(new Vector2(chance.NextSingle(), chance.NextSingle()));
    }
}
