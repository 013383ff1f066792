namespace Redoubt.Engine;

/// <summary>Plays a clip for as long as its object is active. The clip's recipe says whether it is music or a sound.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The name of the clip that <see cref="Play"/> starts.</summary>
    public string Clip
    {
        get;
        set
        {
            field = value;
            // Looked up at once, so that building a scene is enough to learn of a wrong name.
            if (value.Length > 0) Clips.Find(value);
        }
    } = "";

    public float Volume
    {
        get;
        set
        {
            field = value;
            Mixer.SetVolume(this, value);
        }
    } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Starts the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        if (!Enabled || !IsAlive || !Owner.IsActiveInHierarchy || Clip.Length == 0) return;
        Stop();
        Sound.Start(Clip, new Playback(Volume, Pitch: 1, Sound.DefaultPriority, Loop, Owner: this));
    }

    public void Stop() => Mixer.Stop(this);

    protected override void WhenEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void WhenDisabled() => Stop();
}
