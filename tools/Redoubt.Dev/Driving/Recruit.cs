namespace Redoubt.Dev;

/// <summary>Follows the first battle's tutorial by tapping what it points at.</summary>
public static class Recruit
{
    private const float LongestWait = 120;

    /// <summary>The steps that wait for a tap.</summary>
    public static IReadOnlyList<int> TapSteps => [1, 2, 4, 5, 7, 8, 10, 12, 14];

    public static void AwaitStep(this Driver driver, int step) =>
        driver.WaitUntil(() => Driver.Shows($"Tutorial/Step{step}"), LongestWait, $"step {step} of the tutorial");

    /// <summary>Waits for a step and does as it says.</summary>
    public static void Obey(this Driver driver, int step)
    {
        driver.AwaitStep(step);
        driver.Tap($"Step{step}Btn");
        if (step == 12) driver.Tap("Step12Gun");
    }
}
