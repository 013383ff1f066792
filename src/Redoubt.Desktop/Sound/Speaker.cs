using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop;

/// <summary>
/// Plays the mixer through the default audio device, or does nothing when there is none. A thread of its own keeps the
/// library's buffer full, and the library plays from it on a native thread, so that neither a slow frame nor a short pause
/// of the garbage collector, which stops every managed thread, leaves the device without samples.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 8 * sizeof(float);

    /// <summary>The buffer has two halves of this many frames, some 46 ms each: one plays while the other is filled.</summary>
    private const int HalfFrames = 2048;

    /// <summary>How often the thread looks for a half that has been played, well inside the time a half lasts.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    private readonly float[] half = new float[HalfFrames * Mixer.Channels];
    private readonly Thread? filler;
    private readonly AudioStream stream;
    private volatile bool isOpen;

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
        Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Mixer.Channels);
        var isFilled = TryFillPlayedHalves();
        Raylib.PlayAudioStream(stream);
        isOpen = true;
        if (!isFilled) return;
        filler = new Thread(KeepFilling) { IsBackground = true, Name = "Speaker", Priority = ThreadPriority.Highest };
        filler.Start();
    }

    public void Dispose()
    {
        if (!isOpen) return;
        isOpen = false;
        filler?.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.DetachOutput();
    }

    private void KeepFilling()
    {
        while (isOpen && TryFillPlayedHalves()) Thread.Sleep(Poll);
    }

    /// <summary>
    /// A fault in the mixer must not end the game, as it would from the filling thread or while the window opens. It is
    /// logged, and nothing is filled again: the stream then plays silence, since the library sends nothing for a half that
    /// is never filled again.
    /// </summary>
    private bool TryFillPlayedHalves()
    {
        try
        {
            FillPlayedHalves();
            return true;
        }
        catch (Exception failure)
        {
            // One entry, with the fault inside it.
            Log.Exception(new InvalidOperationException("The sound has stopped, and the game goes on silent", failure));
            return false;
        }
    }

    private void FillPlayedHalves()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Mixer.Render(half);
            fixed (float* samples = half) Raylib.UpdateAudioStream(stream, samples, HalfFrames);
        }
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
}
