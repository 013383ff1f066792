namespace Redoubt.Scenes;

/// <summary>Flakes that drift down over its object's box, for ever.</summary>
public sealed class Snowfall : Component
{
    private const int Count = 60;
    private const float Sway = 0.012f;

    // Multiples of these never line up, which scatters the flakes without a random number.
    private const float SpreadX = 0.618034f, SpreadY = 0.754878f, SpreadDepth = 0.56984f;

    private readonly List<SceneObject> flakes = [];

    protected override void WhenStarted()
    {
        for (var i = 0; i < Count; i++)
            flakes.Add(Owner.Picture("Flake", "effects/snowflake").At(0, 0).Sized(18 + 26 * DepthOf(i)).Owner);
    }

    protected override void EachFrame()
    {
        var time = Time.RealElapsed;
        for (var i = 0; i < flakes.Count; i++)
        {
            var fallen = (float)((i * SpreadY + time * (0.04 + 0.06 * DepthOf(i))) % 1);
            flakes[i].Box.AnchorTo(new Vector2(i * SpreadX % 1 + Sway * (float)Math.Sin(time + i), 1.05f - 1.1f * fallen));
        }
    }

    private static float DepthOf(int flake) => flake * SpreadDepth % 1;
}
