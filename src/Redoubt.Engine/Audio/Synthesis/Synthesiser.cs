namespace Redoubt.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same ones.</summary>
internal static class Synthesiser
{
    /// <summary>The part of its written length for which a note is held; the rest lets the next one speak.</summary>
    private const float Articulation = 0.88f;

    /// <summary>No two notes are played equally hard: each is weakened at random by up to this fraction.</summary>
    private const float Unevenness = 0.14f;

    private const int Seed = 1;

    public static short[] Render(Recipe recipe)
    {
        var random = new Random(Seed);
        var tape = new Tape(Tape.Frames(recipe.Score?.Seconds ?? 0));
        tape.Add(Tone.Render(recipe.Layers, frequency: 1, hold: null, random), start: 0, Vector2.One);
        if (recipe.Score is { } score) Perform(score, tape, random);
        recipe.Echo?.Apply(tape);
        recipe.Reverb?.Apply(tape);
        return Mastering.Finish(tape, recipe);
    }

    private static void Perform(Score score, Tape tape, Random random)
    {
        foreach (var (name, player) in score.Band)
        {
            var gain = Fader.ToGain(player.Level) * Vector2.SquareRoot(new Vector2(1 - player.Pan, 1 + player.Pan));
            var tones = new Dictionary<(float Frequency, float Hold), float[]>();
            foreach (var note in score.NotesOf(name))
            {
                var frequency = note.Key is { } key ? Pitches.Frequency(key + player.Transpose) : 1;
                var hold = (float)(note.Length * score.BarSeconds * Articulation);
                if (!tones.TryGetValue((frequency, hold), out var tone))
                    tones[(frequency, hold)] = tone = Tone.Render(player.Plays.Layers, frequency, hold, random);
                var strength = note.Strength * (1 - Unevenness * random.NextSingle());
                tape.Add(tone, Tape.Frames(note.Start * score.BarSeconds), gain * strength);
            }
        }
    }
}
