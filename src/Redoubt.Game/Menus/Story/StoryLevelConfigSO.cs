namespace Redoubt.Game;

/// <summary>What is told before a level, and after it is won or lost. Any of the three may be missing.</summary>
public sealed class StoryLevelConfigSO
{
    public StorySequenceSO? Start { get; set; }
    public StorySequenceSO? Win { get; set; }
    public StorySequenceSO? Lose { get; set; }
}
