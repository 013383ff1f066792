namespace Redoubt.Engine;

/// <summary>A recipe and, once it has been synthesised, its samples.</summary>
public sealed class Clip(Recipe recipe)
{
    private volatile short[]? samples;
    private int isClaimed;

    public Recipe Recipe => recipe;

    /// <summary>Left and right in turn, or null while the clip is not ready.</summary>
    public short[]? Samples => samples;

    /// <summary>Synthesises the clip on this thread, unless another has already begun to.</summary>
    public void Prepare()
    {
        if (Claim()) Synthesise();
    }

    internal void PrepareInBackground()
    {
        if (Claim()) Task.Run(Synthesise);
    }

    private bool Claim() => Interlocked.Exchange(ref isClaimed, 1) == 0;

    private void Synthesise()
    {
        samples = Synthesiser.Render(recipe);
        if (recipe.IsMusic) Clips.HaveLeftScratch();
    }
}
