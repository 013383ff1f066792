/*
 * Plays the game with one seed until its frames are used up, relaunching it on the same temporary
 * folder so that each run meets what the last one saved. Run repeats PlayOneRun, which draws the
 * circumstances, launches a driver, lets Play act, then moves the calendar on. The diary counts
 * frames across all the runs and decides when each ends. An exception from anywhere within ends
 * the seed as a fault.
 */
namespace Redoubt.Dev;

/// <summary>One seed's worth of monkeying: run after run of the game on one data folder, each in new circumstances.</summary>
internal sealed class Romp(int seed, int frames, Coverage coverage)
{
    private const int ShortestRun = 600, LongestRun = 30_000;
    private const double CleanQuitChance = 0.6, LostSaveChance = 0.1;

    /// <summary>
    /// Every random choice of the seed is drawn from here, so adding, dropping or reordering a draw
    /// changes what a given seed plays.
    /// </summary>
    private readonly Random chance = new(seed);
    private readonly Diary diary = new();
    /// <summary>
    /// The remainder is taken before Abs, so even the lowest int cannot overflow; seeds -1 and 1
    /// share a career.
    /// </summary>
    private readonly Career career = Career.All[Math.Abs(seed % Career.All.Count)];
    private DateTime calendar = new DriverOptions().StartTime;

    /// <summary>Prints one line if all went well, and otherwise the fault with what led to it.</summary>
    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("redoubt-monkey-");
        try
        {
            while (diary.Frame < frames) PlayOneRun(folder.FullName);
            Console.WriteLine($"seed {seed} ({career.Name}): {diary.Actions} actions, clean");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"seed {seed} ({career.Name}) FAILED in frame {diary.Frame}, scene {SceneDirector.Current.Name}");
            Console.WriteLine(failure is MonkeyFault ? failure.Message : failure.ToString());
            // The failing frame must itself be played again, hence one more: a fault in frame 1234
            // is repeated with 1235 frames.
            Console.WriteLine($"Last actions:\n{diary}\nRepeat with: monkey --seed {seed} --frames {diary.Frame + 1}");
            return false;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void PlayOneRun(string folder)
    {
        // The length is drawn before it is capped, so a smaller frame limit leaves the later draws
        // as they were and a repeat follows the same course. At frame 45,000 of 50,000, a draw of
        // 20,000 ends the run at 50,000.
        var end = Math.Min(diary.Frame + chance.Next(ShortestRun, LongestRun), frames);
        var circumstances = new Circumstances(chance);
        diary.Write($"launch: {circumstances}");
        using var driver = Launch(folder, circumstances);
        try
        {
            Play(driver, circumstances, end);
        }
        finally
        {
            // The watchdog has judged them.
            driver.TakeErrors();
        }

        calendar = Time.UtcNow + TimeSpan.FromHours(chance.Pick([0, 0, 1, 30, 200]));

        // As on a new device: the next run finds only the cloud copy.
        if (!chance.Happens(LostSaveChance)) return;
        File.Delete(StateFile.Path);
        File.Delete(StateFile.LastGoodPath);
    }

    private Driver Launch(string folder, Circumstances circumstances)
    {
        // Later launches pass no player and skip the career's preparation, and go on with the
        // folder as it was left.
        var isFirst = diary.Frame == 0;
        return Driver.Start(new DriverOptions
        {
            Seed = chance.Next(), DataFolder = folder, StartTime = calendar, DataFiles = circumstances.Files,
            TimeZone = circumstances.TimeZone, Player = isFirst ? career.Player : null,
            BeforeLaunch = () => App.Version = circumstances.Version,
            BeforeFirstFrame = () =>
            {
                if (isFirst) career.Prepare?.Invoke();
                UnreliableService.ReplaceAll(chance, circumstances.Trouble);
            },
        });
    }

    private void Play(Driver driver, Circumstances circumstances, int end)
    {
        var watchdog = new Watchdog(driver);
        // Handlers run in the order they are added: the frame is counted first, so that a fault
        // thrown by the watchdog is reported with the right number.
        driver.Stepped += () => diary.Frame++;
        driver.Stepped += watchdog.CheckFrame;
        driver.Stepped += coverage.NoteOutcome;

        var monkey = new Monkey(driver, chance, diary, career.Favourite, circumstances.Trouble);
        while (diary.Frame < end && !View.DemandsUpdate)
        {
            var view = new View();
            coverage.Note(view);
            if (watchdog.LetsMonkeyAct(view)) monkey.Act(view);
            else driver.Step(secondsEach: Monkey.SlowFrame);
        }

        coverage.Note(new View());
        if (chance.Happens(CleanQuitChance)) Stage.Quit();
        // No step follows the quit, so errors logged by it would otherwise go unjudged.
        watchdog.CheckFrame();
        coverage.NoteEvents(driver);
    }
}
