/*
 * Renders the mixer's output into arrays and measures it, with no sound device involved. Ready
 * makes sure a clip has its samples, Sound.Play or Mixer.Start begins it, and Listen renders the
 * next stretch, so a test moves on through the sound by listening and not by waiting. The mixer is
 * static and keeps its state between tests, which is why the constructor runs Dispose first, to
 * detach the output and set the three levels to 0 decibels, before it attaches the output again.
 */
namespace Redoubt.Tests;

public sealed class MixerTests : IDisposable
{
    private const string Beep = "Pause";
    private const string Fanfare = "Night 1";
    private const string Music = "Music Farmland";

    public MixerTests()
    {
        Dispose();
        Mixer.AttachOutput();
        // Levels glide to a new value, so half a second is rendered and dropped to let them settle
        // before a test measures.
        Listen(0.5f);
    }

    public void Dispose()
    {
        Mixer.DetachOutput();
        foreach (var level in new[] { "Volume", "MusicVolume", "SoundVolume" }) Mixer.SetLevel(level, 0);
    }

    /// <summary>
    /// The gain is 10^(decibels / 20): -6.02 gives 0.5 and -20 gives 0.1. A level of -80 counts as
    /// silence, and so does NaN, although GetLevel still returns what was set.
    /// </summary>
    [Theory]
    [InlineData(Beep, "SoundVolume", -6.02f, 0.5f)]
    [InlineData(Beep, "SoundVolume", float.NegativeInfinity, 0)]
    [InlineData(Beep, "Volume", -80, 0)]
    [InlineData(Beep, "Volume", float.NaN, 0)]
    [InlineData(Beep, "MusicVolume", -80, 1)]
    [InlineData(Music, "MusicVolume", -20, 0.1f)]
    [InlineData(Music, "SoundVolume", -80, 1)]
    public void A_level_scales_only_its_own_clips(string clip, string level, float decibels, float gain)
    {
        Mixer.SetLevel(level, decibels);
        Listen(0.1f);
        // The peak is taken from the first second of the clip, the same stretch that is listened
        // to below.
        var recorded = Ready(clip).Take(Mixer.SampleRate * Mixer.Channels).Max() / (float)short.MaxValue;

        Sound.Play(clip, volume: 1);

        // At a gain of 0 the tolerance is 0 as well, so the output must be exactly silent.
        Assert.Equal(gain * recorded, Listen(1).Max(), tolerance: gain / 1000);
        Assert.Equal(decibels, Mixer.GetLevel(level));
    }

    [Fact]
    public void Silencing_a_level_glides_instead_of_clicking()
    {
        Ready(Fanfare);
        Sound.Play(Fanfare);
        Listen(2);

        Mixer.SetLevel("Volume", Mixer.Silence);

        // The fade must still be heard in the first hundredth of a second and be over after three.
        Assert.True(Listen(0.01f).Max() > 0.02f);
        Listen(0.02f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    /// <summary>
    /// A pitch that is not finite leaves the beep as loud as a plain one, and so does an infinite
    /// volume, which counts as full. A volume of NaN or minus infinity is silent.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1, false, true)]
    [InlineData(float.PositiveInfinity, 1, false, true)]
    [InlineData(float.PositiveInfinity, 1, true, true)]
    [InlineData(float.NegativeInfinity, 1, true, true)]
    [InlineData(1, float.NaN, false, false)]
    [InlineData(1, float.PositiveInfinity, false, true)]
    [InlineData(1, float.NegativeInfinity, true, false)]
    public void A_pitch_or_volume_that_is_no_number_leaves_the_mix_playing(float pitch, float volume, bool loop, bool isHeard)
    {
        Ready(Beep);
        Ready(Fanfare);
        Sound.Play(Beep, volume: 1);
        var loud = Listen(1).Max(MathF.Abs);

        Sound.Play(Beep, volume, pitch, loop: loop);
        var heard = Listen(1).Max(MathF.Abs);
        Sound.Play(Fanfare);

        Assert.Equal(isHeard ? loud : 0, heard, tolerance: loud / 100);
        // A NaN let into the mix would spread through the sums it enters, so a clip started
        // afterwards must still come out within range.
        Assert.InRange(Listen(1).Max(MathF.Abs), 0.05f, 1);
    }

    [Fact]
    public void A_clip_that_is_not_ready_waits_silent_and_is_heard_once_it_has_been_synthesised()
    {
        // A clip made here has no samples yet, whereas the one found by name may already have been
        // prepared by another test.
        var clip = new Clip(Clips.Find(Beep)!.Recipe);
        Mixer.Start(clip, new Playback(Volume: 1, Pitch: 1, Sound.DefaultPriority, Loop: false));

        Assert.Equal(0, Listen(0.01f).Max(MathF.Abs));
        // Nothing here calls Prepare, so starting the clip must have set its synthesis going, and
        // its voice must still be there once the samples are.
        Assert.True(SpinWait.SpinUntil(() => clip.Samples is not null, TimeSpan.FromSeconds(30)));
        Assert.True(Listen(1).Max(MathF.Abs) > 0.05f);
    }

    [Fact]
    public void A_burst_of_one_clip_sounds_once()
    {
        Ready(Beep);
        Sound.Play(Beep);
        var once = Listen(1);

        // Nothing is rendered between the ten starts, and the result must equal a single start
        // sample for sample.
        for (var i = 0; i < 10; i++) Sound.Play(Beep);

        Assert.Equal(once, Listen(1));
    }

    [Fact]
    public void At_its_voice_limit_a_clip_gives_up_its_oldest_voice()
    {
        Ready(Fanfare);
        Sound.Play(Fanfare);
        Listen(1.5f);

        // The new voice is silent, so silence afterwards shows that the older, audible one was
        // given up; the tenth of a second leaves room for its fade.
        Sound.Play(Fanfare, volume: 0);

        Listen(0.1f);
        Assert.Equal(0, Listen(1).Max());
    }

    [Fact]
    public void Every_sound_at_once_does_not_clip()
    {
        foreach (var name in Clips.Names.Where(name => !Clips.Find(name)!.Recipe.IsMusic))
        {
            Ready(name);
            Sound.Play(name, volume: 1);
        }

        // The lower bound shows that the sounds do add up to something loud, the upper that their
        // sum stays short of full scale.
        Assert.InRange(Listen(1).Max(MathF.Abs), 0.7f, 0.94f);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        Ready(Beep);
        // Made before the measurement, so that only playing and rendering are counted.
        var buffer = new float[8192];

        Assert.Equal(0, Allocations.Least(() =>
        {
            for (var i = 0; i < 20; i++) PlayAndRender();
        }));

        void PlayAndRender()
        {
            Sound.Play(Beep);
            Mixer.Render(buffer);
        }
    }

    [Fact]
    public void A_source_loops_until_its_object_is_switched_off()
    {
        Ready(Beep);
        var radio = new Template("Radio", root => root.Add(new AudioSource { Clip = Beep, Loop = true, PlayOnEnable = true }))
            .Instantiate();
        Listen(2);
        Assert.True(Listen(1).Max() > 0.1f);

        radio.Active = false;

        // Leaves the voice a moment to fade after the switch.
        Listen(0.1f);
        Assert.Equal(0, Listen(1).Max());
    }

    [Fact]
    public void A_missing_clip_is_reported_once()
    {
        var errors = new List<string>();
        void Collect(string message, string trace, LogType type) => errors.Add(message);
        Log.MessageReceived += Collect;

        Sound.Play("Kazoo");
        Sound.Play("Kazoo");

        // The event is static, so a listener left behind would go on collecting messages from
        // other tests.
        Log.MessageReceived -= Collect;
        Assert.Contains("Kazoo", Assert.Single(errors));
    }

    private static short[] Ready(string name)
    {
        var clip = Clips.Find(name)!;
        clip.Prepare();
        // Sound.Play finds the same clip by name, so its samples must be there before a test
        // starts it; the wait gives up after thirty seconds.
        Assert.True(SpinWait.SpinUntil(() => clip.Samples is not null, TimeSpan.FromSeconds(30)));
        return clip.Samples!;
    }

    private static float[] Listen(float seconds)
    {
        // Seconds are cut to whole sample frames before the channels are counted in, so a buffer
        // does not end between two channels.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Render(samples);
        return samples;
    }
}
