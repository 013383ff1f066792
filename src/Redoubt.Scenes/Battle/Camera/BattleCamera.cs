/*
 * Sets up the battle's camera object and two canvases beneath the display: the wave banner at the
 * bottom and the opening clouds above it. The controller, the shaker and the opening animation sit
 * on one object and share its Camera. The clouds' opacity group is also handed to the level
 * manager, which must therefore exist before Build is called.
 */
namespace Redoubt.Scenes;

/// <summary>The battle's camera, with the clouds that it opens on and the banner that announces each wave.</summary>
internal static class BattleCamera
{
    private const int CloudColumns = 4, CloudRows = 4;
    private const float PartingSeconds = 1.7f;

    public static void Build(SceneObject rig, LevelManager level)
    {
        var root = rig.Child("Camera");
        var camera = root.Add(new Camera());
        root.Add(new CameraController { _camera = camera });
        WaveBanner(rig, camera);

        var sky = rig.Canvas("Clouds", CanvasOrder.Hud - 1);
        level.myCanvas = sky.Add(new OpacityGroup());
        // Clouds creates its objects while it is being enumerated. Spreading it into a list runs
        // it exactly once; a second pass would add another full set to the sky.
        root.Add(new CameraAnim { _camera = camera, _clouds = [.. Clouds(sky)] });
    }

    private static void WaveBanner(SceneObject rig, Camera camera)
    {
        // Just under the counters, where it hides the least of the field.
        const float middleY = -176, bandHeight = 120;
        var canvas = rig.Canvas("WaveBanner", CanvasOrder.Hud - 2);
        // The offset places the band's upper edge, so half its height is added: -176 + 60 = -116,
        // which puts its middle at -176, level with the captions. It starts fully transparent.
        var band = canvas.Wash("ShadowWave", Color.Black.WithAlpha(0)).Across(Anchor.Top, bandHeight, middleY + bandHeight / 2);

        // Right-to-left captions come to rest left of their holder's middle.
        var captions = canvas.Area("Captions").At(Anchor.Top, Locales.Selected.RightToLeft ? 80 : 0, middleY).Sized(0);
        var sparks = captions.Emitter("Collision", "effects/star", capacity: 16, size: 52, seconds: 0.8f).Thrown(1100, drag: 4);
        (sparks.Burst, sparks.Spin, sparks.Growth) = (16, 360, 0.4f);

        camera.Owner.Add(new CameraShaker
        {
            _camera = camera, DefaultPosInfluence = new Vector2(0.04f), DefaultRotInfluence = 0.12f, shadowWave = band,
            colideEffectPar = sparks, colideEffectColor = Palette.LightGold,
            advancedColor = Palette.Gold, defaultColorNoAlpha = Color.White.WithAlpha(0),
        });
        var style = TextStyle.Banner with { Size = 80 };
        captions.Add(new WaveBanner
        {
            leftCaption = captions.Label("Left", style), rightCaptionNumber = captions.Label("Right", style),
        });
    }

    /// <summary>Covers the screen, and returns the hidden objects that each blow one cloud away when switched on.</summary>
    private static IEnumerable<SceneObject> Clouds(SceneObject sky)
    {
        // The haze comes before the clouds so that it lies behind them, and it clears in a third
        // of the time, about 0.57 seconds.
        var haze = sky.Wash("Haze", Color.Hex(0xdcebf5));
        yield return Gust(haze, gust => gust.Append(haze.TweenAlpha(0, PartingSeconds / 3)));

        for (var i = 0; i < CloudColumns * CloudRows; i++)
        {
            var (column, row) = (i % CloudColumns, i / CloudColumns);
            // Places are shares of the screen, with odd rows shifted by 0.4 of a column to break
            // up the grid. Cloud 5 is column 1 of row 1, so it stands at x = 1.7 / 4 = 0.425 and y
            // = 1 - 1.4 / 4 = 0.65.
            var place = new Vector2((column + (row % 2 == 0 ? 0.3f : 0.7f)) / CloudColumns, 1 - (row + 0.4f) / CloudRows);
            var cloud = sky.Picture("Cloud", $"field/cloud-{1 + i % 3}").CenteredAt(place).Scaled(1.35f);
            // Each cloud leaves by its nearer side. Cloud 5 heads for (-1500, 75). With these
            // columns and shifts no x is exactly 0.5, where the sign would be zero and the cloud
            // would not move sideways.
            var away = new Vector2(MathF.Sign(place.X - 0.5f) * 1500, (place.Y - 0.5f) * 500);
            // The fade starts halfway through the flight, at 0.85 seconds, and ends together with
            // it.
            yield return Gust(cloud, gust => gust
                .Join(cloud.Owner.TweenPosition(away, PartingSeconds).Eased(Ease.InQuad))
                .At(PartingSeconds / 2, cloud.TweenAlpha(0, PartingSeconds / 2).Eased(Ease.InQuad)));
        }
    }

    /// <summary>
    /// The timeline belongs to an inactive child, not to the cloud, so the cloud can be visible
    /// from the start while its movement waits for the child to be switched on.
    /// </summary>
    private static SceneObject Gust(Image cloud, Action<Timeline> blow) => cloud.Owner.Child("Gust", active: false).Playing(blow);
}
