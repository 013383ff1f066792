using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>
/// Plays the mixer through the default audio device, or does nothing when there is none.
/// The device pulls samples on its own thread, so a slow frame cannot starve it.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 8 * sizeof(float);

    private AudioStream? stream;

    public Speaker()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device, so the game runs silent");
            return;
        }

        Mixer.AttachOutput();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open) return;
        stream = null;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        Mixer.DetachOutput();
    }

    /// <summary>Left alone, ALSA prints dozens of lines while it searches a machine that has no sound card.</summary>
    private static void SilenceAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreAlsaError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Render(new Span<float>(samples, (int)frames * Mixer.Channels));
}
