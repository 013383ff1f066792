using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace Redoubt.Dev;

/// <summary>
/// A fresh run of the real game on a manual clock. Only one exists at a time. Disposing it fails if the run logged an error
/// that nobody claimed with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = Desktop.FramePacer.FrameSeconds;

    private static readonly Dictionary<string, YamlNode> ParsedInAnyRun = [];

    private readonly string scratch = Directory.CreateTempSubdirectory("redoubt-").FullName;
    private readonly ConcurrentQueue<string> messages = [];
    private readonly List<string> errors = [];

    private Driver(DriverOptions options)
    {
        Options = options;

        // Its field is about to be cleared, and a lock left to the collector would keep the next run off its folder.
        DataFolderLock.Release();
        StaticState.Reset();
        YamlReader.Parsed = ParsedInAnyRun;
        App.DataFolder = DataFolder = options.DataFolder ?? Path.Combine(scratch, "data");
        WriteFiles(DataFolder, options.DataFiles);
        if (options.ContentFiles.Count > 0) WriteFiles(Content.Overlay = Path.Combine(scratch, "content"), options.ContentFiles);

        Dice.Seed(options.Seed);
        Screen.Resize(options.ScreenSize.Width, options.ScreenSize.Height);
        Time.Calendar = () => options.StartTime + CalendarShift + TimeSpan.FromSeconds(Time.RealElapsed);
        Outside.Browser = browser;
        Log.MessageReceived += Record;
        options.BeforeLaunch?.Invoke();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public DriverOptions Options { get; }

    public string DataFolder { get; }

    /// <summary>Moves the calendar without running the frames in between.</summary>
    public TimeSpan CalendarShift { get; set; }

    /// <summary>Everything written to the debug log.</summary>
    public IEnumerable<string> Messages => messages;

    /// <summary>The engine alone, with an empty scene.</summary>
    public static Driver StartEmpty(DriverOptions? options = null) => new(options ?? new DriverOptions());

    /// <summary>The whole game, one frame into its first scene.</summary>
    public static Driver Start(DriverOptions? options = null)
    {
        var driver = StartEmpty(options);

        // Unless another run has the folder, or the saved game cannot be read for now: then a notice stands in for the game.
        var isPlaying = Launcher.Start(driver.Options.Launch with { DataFolder = driver.DataFolder })
            && GameStateManager.TryLoad() is null;
        if (Settings.Current.Device.TimeZone == "") Settings.Current.Device.TimeZone = driver.Options.TimeZone;
        if (isPlaying && driver.Options.Locale is { } locale) GameStateManager.SetLocaleCodeAndSave(locale);
        if (isPlaying) driver.Options.Player?.WriteIntoState();
        driver.Options.BeforeFirstFrame?.Invoke();
        driver.Step();

        // The notice speaks the device's language, having no saved one; a run that asks for another is shown in that.
        if (!isPlaying && driver.Options.Locale is { } shown) Locales.Select(shown);
        return driver;
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Frame(secondsEach);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition, float mostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > mostSeconds) throw Failure($"Waited {mostSeconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Claims the logged errors that contain a text; fails if there is none.</summary>
    public void ExpectError(string text)
    {
        lock (errors)
        {
            if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
                throw Failure($"No error mentions '{text}'");
        }
    }

    /// <summary>Claims and returns every error logged so far.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (errors)
        {
            var taken = errors.Distinct().ToList();
            errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        DataFolderLock.Release();
        Log.MessageReceived -= Record;
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        if (errors.Count > 0) throw Failure("The run logged errors");
    }

    private static void WriteFiles(string folder, IReadOnlyDictionary<string, string> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    /// <summary>Takes the logged errors along, since they are the likeliest cause.</summary>
    private InvalidOperationException Failure(string reason) =>
        new(string.Join('\n', TakeErrors().Take(5).Prepend($"{reason} (scene '{SceneDirector.Current.Name}')")));

    private void Record(string message, string stackTrace, LogType type)
    {
        messages.Enqueue(message);
        if (type < LogType.Error) return;
        lock (errors) errors.Add(stackTrace == "" ? message : stackTrace);
    }
}
