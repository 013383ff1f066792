namespace Redoubt.Tests;

/// <summary>Makes labels in the headless fonts and reads back what they draw.</summary>
public abstract class LabelFixture : IDisposable
{
    /// <summary>At this size a small letter is 5 units wide and a space 2.8.</summary>
    protected const float Em = 10;

    private readonly DrawList list = new();

    protected LabelFixture() => Reset();

    public void Dispose()
    {
        Reset();
        GC.SuppressFinalize(this);
    }

    protected static Label Make(string text, float width = 1000, float height = 1000, bool wrap = false)
    {
        var owner = new SceneObject("Label");
        owner.Box.Size = new Vector2(width, height);
        return owner.Add(new Label { Text = text, Size = Em, Wrap = wrap });
    }

    protected static Rect AreaOf(Quad quad) => new(quad.A.Position, quad.C.Position);

    protected ReadOnlySpan<Quad> Draw(Label label)
    {
        list.Clear(Rect.Around(Vector2.Zero, new Vector2(100_000)));
        label.Draw(list);
        return list.Quads;
    }

    protected Rect[] Areas(Label label) => [.. Draw(label).ToArray().Select(AreaOf)];

    /// <summary>The letters as they stand on the screen, from the left, with "|" between lines and no spaces.</summary>
    protected string Seen(Label label) => string.Join('|', Draw(label).ToArray()
        .GroupBy(quad => quad.A.Position.Y)
        .OrderByDescending(line => line.Key)
        .Select(line => string.Concat(line.OrderBy(quad => quad.A.Position.X).Select(quad => quad.Sprite.Name))));

    private static void Reset()
    {
        Fonts.Current = new HeadlessFonts();
        Locales.Select("en");
    }
}
