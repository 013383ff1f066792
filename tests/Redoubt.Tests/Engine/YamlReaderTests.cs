/*
 * Checks that a broken YAML file is refused with its name, line and reason, and that an override
 * changes only what it names. WithFiles starts a Driver that serves both texts as content, and it
 * has to stay alive while they are read. Sample is the type they are read into, and its members
 * give the reader required, ranged, listed and nested values to check, along with a rule of its
 * own in Validate.
 */
using System.ComponentModel.DataAnnotations;

namespace Redoubt.Tests;

public sealed class YamlReaderTests
{
    /// <summary>
    /// Lines count from 1, and a fault in a list is reported at its item, not at its key.
    /// "Horizontal, Vertical" as one item must be refused, although Enum.Parse would accept it as a
    /// combination. The "uplicate key" leaves out its first letter so that it matches in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData("Name: a\nColour: red", 2, "unknown key 'Colour'")]
    [InlineData("Count: 1", 1, "'Name' is missing")]
    [InlineData("Name: a\nCount: many", 2, "'many' is not a whole number")]
    [InlineData("Name: a\nCount: 11", 2, "between 0 and 10")]
    [InlineData("Name: a\n\nPicture: ui/nothing", 3, "no Sprite named 'ui/nothing'")]
    [InlineData("Name: a\nAxes:\n  - Vertical\n  - Diagonal", 4, "one of Horizontal, Vertical")]
    [InlineData("Name: a\nAxes:\n  - Vertical\n  - Vertical", 4, "listed twice")]
    [InlineData("Name: a\nAxes:\n  - Horizontal, Vertical", 3, "one of Horizontal, Vertical")]
    [InlineData("Name: a\nWeight: NaN", 2, "'NaN' is not a number")]
    [InlineData("Count: 1\nName: !<> a", 2, "must not be empty")]
    [InlineData("Name: a\nInner:", 2, "is not keys and values")]
    [InlineData("Name: a\nName: b", 2, "uplicate key")]
    [InlineData("Name: a\nAxes: [Vertical\nCount: 1", 2, "not closed")]
    public void A_broken_file_is_refused_with_its_line_and_reason(string yaml, int line, string reason)
    {
        using var driver = WithFiles(yaml, "");

        var refusal = Assert.Throws<ContentException>(() => Content.Read<Sample>("sample.yaml"));

        Assert.Contains($"sample.yaml:{line}: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void An_override_changes_only_the_keys_it_names()
    {
        using var driver = WithFiles("{Name: a, Count: 1, Inner: {Name: b, Count: 2}}", "Inner: {Count: 3}");
        var sample = Content.Read<Sample>("sample.yaml");

        // The object is changed in place. Inner.Name stays "b" although the override gives Inner
        // only a Count, so nested objects are merged and not replaced.
        YamlReader.ReadOver(Content.PathOf("override.yaml"), sample);

        Assert.Equal(("a", 1, "b", 3), (sample.Name, sample.Count, sample.Inner!.Name, sample.Inner.Count));
    }

    private static Driver WithFiles(string sample, string overrides) => Driver.StartEmpty(new DriverOptions
    {
        ContentFiles = new Dictionary<string, string> { ["sample.yaml"] = sample, ["override.yaml"] = overrides },
    });

    public sealed class Sample : IValidated
    {
        public required string Name { get; init; }

        [Range(0, 10)]
        public int Count { get; init; }

        public double Weight { get; init; }

        public Sprite? Picture { get; init; }

        public List<Axis> Axes { get; init; } = [];

        public Sample? Inner { get; init; }

        public IEnumerable<Problem> Validate() =>
            Axes.Index().Where(axis => Axes.IndexOf(axis.Item) < axis.Index)
                .Select(axis => new Problem(nameof(Axes), "listed twice", axis.Index));
    }
}
