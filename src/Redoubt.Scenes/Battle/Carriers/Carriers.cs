/*
 * Turns each carrier flight in a level's configuration into a scene object with markers for its
 * start, landing and exit. The PersonnelCarrier on that object receives the markers, the indices
 * of its wave and attack, and the helicopter template. The helicopter combines the carrier, its
 * hit area, its health and a CarrierView that animates the shadow, rotors and dust.
 */
namespace Redoubt.Scenes;

/// <summary>A level's personnel carriers: their routes, and the helicopter that flies them.</summary>
public static class Carriers
{
    private const float Health = 240, HitRadius = 0.7f;

    private static Template Crash => new("CarrierCrash", root =>
    {
        root.Sounding("Big Explosion").Pooled(2).Add(new Jolt(magnitude: 1.4f));
        root.Explosion(2.4f);
        root.Debris(2, Palette.Rust).Size = (0.25f, 0.45f);
    });

    private static Template<PersonnelCarrierPrefab> Helicopter => new("Carrier", root =>
    {
        var carrier = root.On(Layers.Air).Add(new PersonnelCarrierPrefab { _radius = HitRadius, _killParticle = Crash });
        // The shadow is the body's own picture tinted black, so the outlines match. CarrierView
        // repositions it every frame.
        var shadow = root.Sprite("Shadow", "enemies/carrier").Tinted(Color.Black.WithAlpha(0.28f));
        // The rate given here holds only until CarrierView first runs, which then sets it every
        // frame.
        var dust = root.Stream("Dust", "effects/smoke", rate: 45, 0.7f, seconds: 0.8f).Thrown(4.5f, drag: 3).On(Layers.Bridge)
            .Tinted(Palette.Parchment.WithAlpha(0.55f));
        root.Sprite("Body", "enemies/carrier");
        // The second rotor starts 60 degrees ahead. CarrierView turns both by the same amount, so
        // they never fall into step.
        SceneObject[] rotors = [Rotor(root, 0.52f), Rotor(root, -0.55f).Turned(60)];
        root.Add(new CarrierView(carrier, shadow.Owner, rotors, dust));
        // Uses the same radius as the carrier's own _radius, so the two areas stay equal when
        // HitRadius changes.
        root.Add(new Collider { Radius = HitRadius, TapOrder = -1 });
        root.Add(new PersonnelCarrierDamageable
        {
            Health = Health, HealthBar = root.HealthBar(height: 1.1f, width: 1, follows: true), HitParticle = root.HitSparks(),
            MoneyText = Effects.MoneyText, soundEffectStringKey = "Hit Metal",
        });
    });

    public static void Build(SceneObject parent, LevelConfigSO level, LevelMap map)
    {
        foreach (var flight in level.Carriers)
        {
            // A flight names no path itself; it lands on the path of the attack it belongs to.
            // Both indices must lie within the level's lists, and the path's id must exist, or
            // building the level throws.
            var pathId = level.Waves[flight.WaveIndex].Attacks[flight.AttackIndex].PathIndex;
            // The road needs at least two points: the first is the landing place, and the
            // direction from the second back to the first gives the heading.
            var road = level.Paths.First(path => path.Id == pathId).Points.ConvertAll(map.ToWorld);
            var root = parent.Child("PersonnelCarrier");
            root.Add(new PersonnelCarrier
            {
                WaveIndex = flight.WaveIndex,
                AttackIndex = flight.AttackIndex,
                _Prefab = Helicopter,
                _startPos = root.Child("Start").Placed(map.ToWorld(flight.From)),

                // It lands with its rear ramp towards the road.
                _targetPos = root.Child("Landing").Placed(road[0]).Turned(Angles.Facing(road[0] - road[1])),
                _endPos = root.Child("Exit").Placed(map.ToWorld(flight.Exit)),
            });
        }
    }

    private static SceneObject Rotor(SceneObject root, float forward) =>
        root.Sprite("Rotor", "enemies/carrier-rotor").At(0, forward).Owner;
}
