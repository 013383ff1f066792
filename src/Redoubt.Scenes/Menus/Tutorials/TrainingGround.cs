namespace Redoubt.Scenes;

/// <summary>The places on the first level's map that its tutorial points at.</summary>
public sealed class TrainingGround
{
    public const string ResourceName = nameof(TrainingGround);

    public required Vector2 FirstPlot { get; set; }
    public required Vector2 Teleport { get; set; }
    public required Vector2 Crates { get; set; }
    public required Vector2 SecondPlot { get; set; }
}
