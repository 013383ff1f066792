namespace Redoubt.Game;

/// <summary>Holds the base speed at a fixed value, for trying a scene out.</summary>
public sealed class PlaybackTest : Component
{
    public int playbackSpeed = 1;

    protected override void EachFrame() => Tickmanager.PlaybackSpeed = playbackSpeed;
}
