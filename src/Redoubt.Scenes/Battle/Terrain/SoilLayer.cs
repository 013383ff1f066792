/*
 * Lays the ground in four passes, back to front, before anything else is painted.
 */
namespace Redoubt.Scenes;

/// <summary>The bare ground: its colour, broad light and dark patches, and a fine texture.</summary>
internal sealed class SoilLayer(TerrainDice dice)
{
    private const int PatchSpacing = 3;
    private const int TextureCells = 4;
    private const float WornOdds = 0.4f;

    public void Paint(TerrainCanvas canvas)
    {
        canvas.Fill("ground");
        foreach (var block in canvas.Blocks(PatchSpacing))
        {
            // Every block gets a patch, light or dark with even odds, moved and sized by dice
            // keyed to the block.
            var tone = dice.Chance(block, "tone", 0.5f) ? "patch-light" : "patch-dark";
            canvas.Place(tone, block.Center + dice.Offset(block, "patch", 1.2f), dice.Between(block, "patch size", 1.8f, 3.4f));
        }

        // A second loop, so that worn spots lie over the patches of neighbouring blocks too. About
        // 40% of blocks get one.
        foreach (var block in canvas.Blocks(PatchSpacing).Where(block => dice.Chance(block, "worn", WornOdds)))
            canvas.Place("patch-worn", block.Center + dice.Offset(block, "wear", 1.4f), dice.Between(block, "wear", 0.8f, 1.4f));

        // Comes last, so that the grain covers the patches as well.
        foreach (var block in canvas.Blocks(TextureCells)) canvas.Place("ground-texture", block.Center);
    }
}
