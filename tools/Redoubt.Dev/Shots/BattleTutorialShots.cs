/*
 * Pictures the steps of the first battle's tutorial, the wave-saving tutorial and the hangar
 * opened within a battle. A step is reached by playing: FirstBattle obeys the earlier tap steps in
 * turn and then awaits the one wanted. Nudged and the gun shot are copies of a FirstBattle shot
 * with another name and Reach, and so keep its player, who does not know the game.
 */
namespace Redoubt.Dev;

/// <summary>The tutorials and the one-card hangar that appear in a battle.</summary>
public sealed class BattleTutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 14).Select(FirstBattle),
        FirstBattle(12) with { Name = "TutorialBattle12Gun", Reach = SecondGun },
        Nudged(1, frames: 4),
        Nudged(1, frames: 12),
        Nudged(3, frames: 4),
        Checkpoint("TutorialCheckpoint1"),
        Checkpoint("TutorialCheckpoint2", "HotSpot1"),
        Checkpoint("TutorialCheckpoint3", "HotSpot1", "HotSpot2"),
        new Shot("HangarInBattle", driver =>
        {
            driver.Open("Level-002");
            driver.TapAll("ExtraPowersToggle");
            MiniHangar.OpenExtraPower(SceneDirector.Find<ExtraPowerUIItem>().Required());
            driver.TapAll();
        }).PlayedBy(new Player { Money = 640, Tokens = 45 }),
    ];

    /// <summary>
    /// Stops short of obeying the step itself: for 12, only tap steps below 12 are obeyed, and the
    /// picture shows 12 still waiting for its tap.
    /// </summary>
    private static Shot FirstBattle(int step) => new Shot($"TutorialBattle{step:00}", driver =>
    {
        driver.Open(SceneNames.FirstLevel);
        foreach (var earlier in Recruit.TapSteps.Where(tap => tap < step)) driver.Obey(earlier);
        driver.AwaitStep(step);
        driver.Wait(1);
    }).PlayedBy(new Player { KnowsTheGame = false });

    /// <summary>A few frames after a tap on the left edge of the screen, which is away from every step's target.</summary>
    private static Shot Nudged(int step, int frames) => FirstBattle(step) with
    {
        Name = $"TutorialBattle{step:00}Nudge{frames}",
        Reach = driver =>
        {
            // Builds the plain shot anew to borrow its Reach, including the second's wait, so the
            // tap lands on a step already showing. Frames are then counted exactly, not timed.
            FirstBattle(step).Reach(driver);
            driver.TapAt(new Vector2(Screen.Width * 0.03f, Screen.Height / 2f));
            driver.Step(frames);
        },
    };

    /// <summary>The ring open on the second plot, with the hand on its machine gun.</summary>
    private static void SecondGun(Driver driver)
    {
        driver.Open(SceneNames.FirstLevel);
        foreach (var earlier in Recruit.TapSteps.Where(tap => tap < 12)) driver.Obey(earlier);
        driver.AwaitStep(12);
        driver.Tap("Step12Btn");
        driver.Wait(1);
    }

    /// <summary>
    /// Each tap leads one hot spot further into the same tutorial: no taps picture its first stage,
    /// two its third.
    /// </summary>
    private static Shot Checkpoint(string name, params string[] taps) => new Shot(name, driver =>
    {
        driver.Open("Level-002");
        // The flag and the health are changed only once the level is open, since LevelManager must
        // exist by then, and before the wait for the tutorial.
        GameStateManager.State.SaveWaveTutorial = false;
        LevelManager.Instance.Required().Config.Health = 40;
        driver.WaitUntil(() => Driver.Shows(nameof(SaveWaveTutorial)), mostSeconds: 200);
        driver.TapAll(taps);
    }).PlayedBy(new Player());
}
