namespace Redoubt.Scenes;

/// <summary>The paths of a field, with their road cells, overpasses and air-route arrows.</summary>
internal static class Roads
{
    private const float ArrowSpacing = 0.8f, ArrowPulseSeconds = 0.9f;

    // A little more than a cell, so that the lights of neighbouring cells run together along the road.
    private const float LightSize = 1.06f, LightPulseSeconds = 0.7f;

    private static Color RoadLight => Color.Hex(0x7FDBFF);

    public static void Build(SceneObject parent, Battlefield field)
    {
        foreach (var route in field.Routes)
        {
            var course = new Course(route, field.Map, isMirrorImage: field.IsAgainstRemotePlayer);
            var path = parent.Child($"Path {route.Id}").Add(new Waypoint { index = route.Id, Points = course.Points });
            foreach (var crossing in course.Crossings) path.Owner.Child("Crossing").Add(new BridgeCell { _Path = [crossing] });
            if (route.Air) MarkAirRoute(path.Owner, course.Points);
        }

        foreach (var position in field.PositionsOf(Tiles.Overpass))
            parent.Sprite("Overpass", "field/overpass").Placed(position).On(Layers.Bridge);
        LayCells(parent, field);
    }

    private static void LayCells(SceneObject parent, Battlefield field)
    {
        var idsByPlace = field.Routes.Where(route => !route.Air)
            .SelectMany(route => route.Cells().Distinct(), (route, place) => (Place: place, Id: (int)route.Id))
            .Where(use => field.Map[use.Place] is not (Tiles.Base or Tiles.Gate))
            .GroupBy(use => use.Place, use => use.Id);
        foreach (var ids in idsByPlace)
        {
            var cell = parent.Child("PathCell").Placed(field.Map.ToWorld(ids.Key));
            cell.Add(new Collider { Size = Vector2.One });
            cell.Add(new PathCell
            {
                wayPointIndices = [.. ids], isPlayer1 = Waypoint.IsOnPlayersSide(ids.First()), SpriteRenderer = Light(cell),
            });
        }
    }

    /// <summary>
    /// The road itself is baked into the ground, so a power that lights the road lights this instead: a glow over the cell,
    /// under whatever walks on it, off until it is called for.
    /// </summary>
    private static SpriteView Light(SceneObject cell)
    {
        var light = cell.Decal("Light", "effects/road-light", RoadLight.WithAlpha(0.8f), LightSize).On(Layers.Marks, order: 2);
        light.Owner.Active = false;
        light.Playing(pulse => pulse.At(0, light.TweenAlpha(0.55f, LightPulseSeconds).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));
        return light;
    }

    /// <summary>A line of arrows along which a pulse runs towards the base.</summary>
    private static void MarkAirRoute(SceneObject parent, List<Vector2> points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)).SkipLast(1))
        {
            var count = (int)MathF.Round(Vector2.Distance(from, to) / ArrowSpacing);
            for (var i = 0; i < count; i++)
            {
                var delay = parent.Children.Count * ArrowPulseSeconds / 5 % (2 * ArrowPulseSeconds);
                var arrow = parent.Sprite("Arrow", "field/route-arrow").On(Layers.Marks, order: 1).Scaled(0.8f)
                    .Placed(Vector2.Lerp(from, to, (i + 0.5f) / count)).Turned(Angles.Facing(to - from))
                    .Tinted(Color.White.WithAlpha(0.4f));
                arrow.Playing(pulse => pulse
                    .At(delay, arrow.TweenAlpha(0.9f, ArrowPulseSeconds).Eased(Ease.InQuad).Forever(Loop.BackAndForth)));
            }
        }
    }
}
