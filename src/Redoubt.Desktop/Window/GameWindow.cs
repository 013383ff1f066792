using System.Diagnostics;

namespace Redoubt.Desktop;

/// <summary>The engine in a window. It runs at the game's pace by itself, or a tool drives it one frame at a time.</summary>
public sealed class GameWindow : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on the screen";

    private const string IconSprite = "ui/app-icon";

    private static readonly string[] TitleCardSprites = ["backdrops/title", "menu/logo", IconSprite];

    private readonly SvgLibrary svgs = new();
    private readonly Task<SystemFonts> fonts = Task.Run(() => new SystemFonts());
    private readonly DrawList drawList = new();
    private readonly NativeWindow window;
    private readonly WindowInput input;
    private readonly Renderer renderer;
    private readonly Wakefulness wakefulness = new(DesktopWakeLock.Find);
    private OffscreenTarget? offscreen;

    /// <summary>Opens the window. With no display it prints why and ends the process with code 1.</summary>
    public GameWindow(PixelSize size)
    {
        NativeHeap.ReturnLargeBlocks();
        svgs.Preload(TitleCardSprites);
        window = new NativeWindow(size);
        input = new WindowInput(window);
        renderer = new Renderer(new Rasteriser(svgs));
        DrawBlack();
    }

    public int TextureCount => renderer.TextureCount;

    private static PixelSize ScreenSize => new(Screen.Width, Screen.Height);

    private PixelSize RenderSize => window.Size.NoWiderThan(Screen.RenderWidthCap ?? int.MaxValue);

    /// <summary>Gives the current run the real fonts. Call it before the first scene is built.</summary>
    public void LendFonts() => Fonts.Current = fonts.Result;

    /// <summary>
    /// Plays with sound until the window is closed or the frames are used up, and then quits the game normally.
    /// </summary>
    /// <param name="giveUp">Asked before each frame whether to quit early.</param>
    public void Run(int? frames = null, Func<bool>? giveUp = null)
    {
        using var speaker = new Speaker();
        window.SyncWithMonitor();
        Play(frames, giveUp);
        wakefulness.Dispose();
        Stage.Quit();
    }

    /// <summary>Runs frames at the game's pace.</summary>
    public void Play(int? frames, Func<bool>? giveUp = null)
    {
        var (pacer, clock) = (new FramePacer(), Stopwatch.StartNew());
        for (var frame = 0L; frame != frames && !window.CloseRequested && !App.IsLeaving && giveUp?.Invoke() != true; frame++)
        {
            var (wait, seconds) = pacer.Next(clock.Elapsed.TotalSeconds);
            Thread.Sleep(wait);
            Frame(seconds);
            if (frame == 0) FinishStarting();
        }
    }

    /// <summary>One whole frame, with no waiting: input, the game, the picture.</summary>
    public void Frame(float realSeconds = FramePacer.FrameSeconds)
    {
        input.Poll();
        Screen.Resize(RenderSize.Width, RenderSize.Height);
        Stage.Frame(realSeconds);
        wakefulness.Follow(Screen.KeepAwake, realSeconds);
        if (!window.IsMinimised) Draw();
    }

    /// <summary>Shows the game as it stands, without advancing it.</summary>
    public void Draw()
    {
        Stage.Draw(drawList);
        if (ScreenSize == window.Size) renderer.Draw(drawList, window.Size);
        else DrawOffscreen(exact: false).Show(window.Size);
        window.Present();
    }

    /// <summary>Saves the game as it stands at the engine's screen size, even if that is larger than the monitor.</summary>
    public void SaveScreenshot(string path)
    {
        Stage.Draw(drawList);
        var picture = DrawOffscreen(exact: true);
        picture.SavePng(path);
        picture.Show(window.Size);
        window.Present();
    }

    public void Dispose()
    {
        // The display is let go while the window, and with it the connection to the display, is still open.
        wakefulness.Dispose();
        offscreen?.Dispose();
        renderer.Dispose();
        input.Dispose();
        window.Dispose();
        svgs.Dispose();
    }

    /// <summary>A graphics driver sets itself up at the first thing it draws, which need not wait for the game.</summary>
    private void DrawBlack()
    {
        var whole = new Rect(Vector2.Zero, window.Size.ToVector());
        drawList.Clear(whole);
        drawList.Add(new BlankSprite(), whole, Color.Black);
        renderer.Draw(drawList, window.Size);
        window.Present();
    }

    private OffscreenTarget DrawOffscreen(bool exact)
    {
        if (offscreen?.Size != ScreenSize)
        {
            offscreen?.Dispose();
            offscreen = new OffscreenTarget(ScreenSize);
        }

        offscreen.Draw(renderer, drawList, exact);
        return offscreen;
    }

    /// <summary>Does what the first picture should not wait for.</summary>
    private void FinishStarting()
    {
        Log.Info(FirstFrameMessage);
        Precompiler.Start();
        svgs.PreloadAll();
        using var icon = new Rasteriser(svgs).Rasterise(new RasterKey(Sprites.Get(IconSprite), Material.Default, Step: 0));
        window.SetIcon(icon);
    }
}
