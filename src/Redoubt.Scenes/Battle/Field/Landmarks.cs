/*
 * Places a gate where ground routes start and a base on each base tile of a Battlefield, whose
 * Build calls this after the roads and plots. Gates come from the routes, because a route's first
 * leg tells which way the gate faces; bases come straight from the map. Each base also gets hidden
 * smoke and flames, which its BaseDamage component switches on and off as health falls.
 */
namespace Redoubt.Scenes;

/// <summary>The two ends of the road: the gates that enemies come out of, and the bases they make for.</summary>
internal static class Landmarks
{
    /// <summary>Cells.</summary>
    public const float BaseSide = 2;

    /// <summary>The cells that a gate's or a base's picture covers, which are more than its tiles.</summary>
    public static float PictureSide(char tile) =>
        Sprites.Get(tile == Tiles.Base ? "field/base" : "field/gate").Size.X / Sprite.UnitsPerCell;

    /// <summary>
    /// In the fort's own space, since the flag is its child.
    /// </summary>
    private static Vector2 FlagFoot => new(0.62f, 0.62f);

    public static void Build(SceneObject parent, Battlefield field)
    {
        var map = field.Map;
        var fromGates = field.Routes.Where(route => !route.Air && map[route.Points[0]] == Tiles.Gate);
        // Routes that share a first point get one gate, turned towards the second point of
        // whichever comes first. Each ground route from a gate therefore needs at least two
        // points.
        foreach (var route in fromGates.DistinctBy(route => route.Points[0]))
            Gate(parent, map.ToWorld(route.Points[0]), towards: map.ToWorld(route.Points[1]));
        // In a duel the base with a world Y above zero is player 1's; otherwise each base is.
        foreach (var position in field.PositionsOf(Tiles.Base))
            Base(parent, position, isPlayer1: !field.IsDuel || position.Y > 0);
    }

    private static void Gate(SceneObject parent, Vector2 position, Vector2 towards)
    {
        var gate = parent.Sprite("Gate", "field/gate").Placed(position).Turned(Angles.Facing(towards - position))
            .On(Layers.Buildings);
        foreach (var x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
        {
            var beacon = gate.Stream("Beacon", "effects/glow", rate: 0.9f, 0.55f, seconds: 0.9f).At(x, 0.42f);
            (beacon.Color, beacon.Material) = (Palette.Red, Material.Additive);
        }
    }

    private static void Base(SceneObject parent, Vector2 position, bool isPlayer1)
    {
        var fort = parent.Sprite("Base", "field/base").Placed(position).On(Layers.Buildings);
        var flag = fort.Sprite("Flag", "field/base-flag").Placed(FlagFoot).On(Layers.Turrets, order: 100);
        fort.Material = flag.Material = isPlayer1 ? Material.Default : Material.Warmed;
        flag.Playing(wind => wind
            .Join(flag.Owner.TweenRotation(-4, 1.3f).From(3).Eased(Ease.InOutSine).Forever(Loop.BackAndForth))
            .Join(flag.Owner.TweenScale(new Vector2(0.88f, 1), 0.45f).Eased(Ease.InOutSine).Forever(Loop.BackAndForth)));

        // Smoke and flames start hidden, and BaseDamage receives their owners because it sets
        // Active on those objects each frame.
        var smoke = fort.Stream("Smoke", "effects/smoke", rate: 5, 0.45f, seconds: 1.8f)
            .Thrown(0.3f, drag: 1.5f).Rising().At(-0.4f, 0.35f);
        fort.Owner.Add(new BaseDamage(isPlayer1, smoke.Hidden().Owner, fort.Flames(0.7f).At(0.35f, -0.35f).Hidden().Owner));
    }
}
