namespace Redoubt.Scenes;

/// <summary>
/// Fades the current season's country and the level's field in behind a story, in place of the loader's plain cover.
/// </summary>
public sealed class StoryScenery(OpacityGroup stage, Image map, Image postcard, Image battlefield) : Component
{
    private const float FadeSeconds = 0.3f;

    // The scenery stays until the cover behind it has lifted, so that the story gives way straight to the scene.
    private const float LingerSeconds = 0.4f;

    private double lastTold = double.MinValue;

    protected override void EachFrame()
    {
        if (StorySequenceManager.IsPlaying && StorySequenceManager.SequenceCount > 0)
        {
            if (!stage.Owner.Active) Dress();
            lastTold = Time.RealElapsed;
        }

        var direction = Time.RealElapsed - lastTold < LingerSeconds ? 1 : -1;
        stage.Opacity = Math.Clamp(stage.Opacity + direction * Time.RealDelta / FadeSeconds, 0, 1);
        stage.Owner.Active = stage.Opacity > 0;
    }

    private void Dress()
    {
        (map.Sprite, postcard.Sprite) = (SeasonLook.Current.Map, SeasonLook.Current.Picture);
        battlefield.Sprite = LevelConfigSO.Load(SceneManagerSO.Instance.GetCurrentLevelName()).MapSprite;
    }
}
