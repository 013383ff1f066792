/*
 * Writes a one-line score to a temporary YAML file, reads it back as a Recipe, and checks either
 * the pitch sounding at a given moment or the text of the refusal. Both theories go through Read,
 * which puts chords and line into the same fixed tune.
 */
namespace Redoubt.Tests;

public sealed class ScoreTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    // Reading the shipped clips is what makes the instruments known by name.
    public ScoreTests() => Assert.NotEmpty(Clips.Names);

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("C", "A4 - . .", 0.4, 440)]
    [InlineData("C", ". . C4,Bb5 -", 0.7, 932)]
    [InlineData("C | F#m", "3", 1.2, 440)]
    [InlineData("C G", ". _5", 0.6, 294)]
    public void A_line_sounds_its_note_at_its_time(string chords, string line, double seconds, int hertz)
    {
        var clip = new Clip(Read(chords, line));
        clip.Prepare();

        var left = clip.Samples!.Where((_, i) => i % Mixer.Channels == 0).ToArray();
        var twentieth = left.Skip((int)(seconds * Mixer.SampleRate) - Mixer.SampleRate / 40).Take(Mixer.SampleRate / 20)
            .ToArray();
        // Counts the upward zero crossings in a twentieth of a second centred on the moment, so
        // each stands for 20 Hz: A4 gives about 22, and 22 * 20 is 440. That coarse step is why
        // the range is 20 either way.
        var cycles = twentieth.Zip(twentieth.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles * 20, hertz - 20, hertz + 20);
    }

    [Theory]
    [InlineData("C", "C4 H4", "cannot play 'H4' in bar 1")]
    [InlineData("C | Cx", "1", "'Cx' is not a chord")]
    [InlineData("C | F | G", "1 | 5", "2 bars, which do not fill 3")]
    [InlineData(".", "1", "needs a chord")]
    public void A_mistake_is_refused_with_its_line(string chords, string line, string reason)
    {
        var message = Assert.Throws<ContentException>(() => Read(chords, line)).Message;
        Assert.Contains(reason, message);
        // Chords and line both stand on the sixth line of the YAML in Read, so a line added above
        // Sections there changes this number.
        Assert.Contains($"{file}:6:", message);
    }

    /// <summary>A tune of one line, in which a bar lasts a second.</summary>
    private Recipe Read(string chords, string line)
    {
        File.WriteAllText(file, $$$"""
            Loudness: -12
            Score:
              Tempo: 240
              Band: {Lead: {From: C4, Plays: Clarinet}}
              Form: [A]
              Sections: {A: {Chords: "{{{chords}}}", Lines: {Lead: "{{{line}}}"} } }
            """);
        return YamlReader.Read<Recipe>(file);
    }
}
