/*
 * Adds decoration around a finished Battlefield, reading only its zone, its land and its water
 * tiles. Build sets up one wind emitter to suit the land, two cloud shadows and a glint for each
 * water tile. After that the emitters and endless tweens run by themselves.
 */
namespace Redoubt.Scenes;

/// <summary>
/// What keeps a quiet field alive: leaves, sand or snow on the wind, passing cloud shadows and glints on the water.
/// </summary>
internal static class Weather
{
    private const float ShadowSpeed = 0.22f;

    public static void Build(SceneObject parent, Battlefield field)
    {
        var zone = field.Zone;
        var drift = field.Level.Land switch
        {
            Land.Snow => Wind(parent, "effects/glow", rate: 26, size: 0.24f, speed: 0.8f, Color.White).Turned(-160),
            Land.Desert =>
                Wind(parent, "effects/smoke", rate: 2, size: 0.9f, speed: 1.3f, Palette.Parchment.WithAlpha(0.2f)).Turned(-98),
            _ => Wind(parent, "effects/debris", rate: 3, size: 0.11f, speed: 0.9f, Palette.LightGreen).Turned(-110),
        };
        // Half the diagonal reaches the corners: a zone of 16 by 12 cells gives a radius of 10.
        drift.Placed(zone.Center).Radius = zone.Size.Length() / 2;

        CloudShadow(parent, "field/cloud-1", zone, start: new Vector2(0.2f, 0.7f));
        CloudShadow(parent, "field/cloud-3", zone, start: new Vector2(0.75f, 0.25f));
        // The beat jumps about between 0 and 10: the first four tiles get 0, 7, 3 and 10, hence
        // rates of 0.2, 0.375, 0.275 and 0.45. It repeats after eleven tiles.
        foreach (var (i, position) in field.PositionsOf(Tiles.Water).Index()) Glint(parent, beat: i * 7 % 11).Placed(position);
    }

    /// <param name="beat">Sets its pace, so that neighbours do not flash together.</param>
    private static ParticleEmitter Glint(SceneObject parent, int beat) =>
        parent.Stream("Glint", "effects/spark", rate: 0.2f + beat * 0.025f, 0.24f, seconds: 0.9f).On(Layers.Marks)
            .With(glint => (glint.Radius, glint.StartRotation, glint.Growth) = (0.25f, 0, 0.3f));

    /// <summary>
    /// The given size is divided before use: 0.24 makes particles that start between 0.03 and 0.06,
    /// with a growth of 4.
    /// </summary>
    private static ParticleEmitter Wind(SceneObject parent, string sprite, float rate, float size, float speed, Color color) =>
        parent.Stream("Wind", sprite, rate, size, seconds: 5).Thrown(speed, drag: 0).Tinted(color)
            .With(wind => (wind.Spread, wind.Spin, wind.Size, wind.Growth) = (35, 90, (size / 8, size / 4), 4));

    /// <summary>Crosses from left to right for ever, beginning at a fraction of the zone.</summary>
    private static void CloudShadow(SceneObject parent, string sprite, Rect zone, Vector2 start)
    {
        var shadow = parent.Sprite("CloudShadow", sprite).Placed(zone.At(start)).On(Layers.Air, order: -200_000).Scaled(1.3f)
            .Tinted(Palette.DeepSlate.WithAlpha(0.08f));
        // Both turning points lie half a zone's width outside the zone, so the jump back to the
        // left happens beyond its edge.
        var (left, right) = (zone.Center.X - zone.Width, zone.Center.X + zone.Width);
        // The first leg starts inside the zone and runs once; the second repeats from the left
        // end. Dividing distance by speed keeps the pace equal: in a zone 10 wide, a start at 0.2
        // has 13 cells to go, about 59 seconds, and each full crossing of 20 takes about 91.
        shadow.Playing(sky => sky
            .Append(shadow.Owner.TweenX(right, (right - zone.At(start).X) / ShadowSpeed).Eased(Ease.Linear))
            .Append(shadow.Owner.TweenValue(left, right, (right - left) / ShadowSpeed, x => shadow.Owner.Box.X = x)
                .Eased(Ease.Linear).Forever()));
    }
}
