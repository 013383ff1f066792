namespace Redoubt.Scenes;

/// <summary>Shows a mine's reach, a circle that fills it as the fuse burns, and a lamp that blinks ever faster.</summary>
public sealed class MineView(MinePowerUp mine, SceneObject reach, SceneObject fuse, SpriteView lamp) : Component
{
    private const int Blinks = 12;

    protected override void EachFrame()
    {
        var burnt = 1 - mine.timer / MinePowerUp.FuseTicks;
        reach.SetScale(mine._range);
        fuse.SetScale(mine._range * burnt);

        var isLit = burnt * burnt * Blinks % 1 >= 0.5f;
        if (isLit && !lamp.Enabled) Sound.Play("Mine Beep");
        lamp.Enabled = isLit;
    }
}
