/*
 * Makes a bullet template for a given type. The builder for that type first puts the art, and any
 * trail or exhaust, on the root, and then returns a configured bullet that it has not attached. Of
 * adds that bullet last, so its visual parts are in place by then. Impact effects are callbacks
 * that look up GunEffects at the moment of the hit, and do nothing if there is no instance.
 */
namespace Redoubt.Scenes;

/// <summary>
/// The four bullets. Homing ones are quick, because they are lost whenever an enemy ahead of their target falls.
/// </summary>
public static class BulletTemplates
{
    /// <summary>
    /// Any type without its own case falls back to the tracer's look and is built with
    /// BulletType.Simple, though the template is still named after the type asked for.
    /// </summary>
    public static Template<BaseBullet> Of(BulletType type) => new($"{type}Bullet", root =>
    {
        root.Layer = Layers.Bullets;
        root.Add<BaseBullet>(type switch
        {
            BulletType.Sniper => Piercing(root),
            BulletType.Cannon => Shell(root),
            BulletType.Rocket => Rocket(root),
            _ => Tracer(root),
        });
    });

    private static SimpleBullet Tracer(SceneObject root)
    {
        Draw(root, "tracer");
        return new SimpleBullet { type = BulletType.Simple, Speed = 20 };
    }

    private static SimpleBullet Shell(SceneObject root)
    {
        Draw(root, "shell");
        return new SimpleBullet
        {
            type = BulletType.Cannon, Speed = 15, Trail = AddTrail(root, Palette.LightGold.WithAlpha(0.55f), 0.12f, 0.08f),
            ShowImpact = at => GunEffects.Instance?.Burst(at),
        };
    }

    /// <summary>
    /// The sprite list holds one picture for each turret level, with level 1 at index 0, so raising
    /// TurretBody.Levels calls for another rocket picture. The view starts on rocket-1 and is
    /// handed to the bullet along with the list.
    /// </summary>
    private static SimpleBullet Rocket(SceneObject root)
    {
        root.Add(new RocketExhaust());
        return new SimpleBullet
        {
            type = BulletType.Rocket, Speed = 11, mySpriteRenderer = Draw(root, "rocket-1"),
            rocketSprites = [.. Enumerable.Range(1, TurretBody.Levels).Select(level => Sprites.Get($"bullets/rocket-{level}"))],
            ShowImpact = at => GunEffects.Instance?.Blast(at),
        };
    }

    private static SniperBullet Piercing(SceneObject root)
    {
        Draw(root, "sniper");
        return new SniperBullet
        {
            type = BulletType.Sniper, Speed = 17, Trail = AddTrail(root, Color.Hex(0xc8fff4).WithAlpha(0.8f), 0.07f, 0.14f),
            ShowImpact = at => GunEffects.Instance?.Pierce(at),
        };
    }

    private static SpriteView Draw(SceneObject root, string art) =>
        root.Add(new SpriteView { Sprite = Sprites.Get($"bullets/{art}") });

    /// <summary>
    /// The trail lives on a child so that its order of -1 can put it beneath the bullet's sprite
    /// without moving the sprite itself.
    /// </summary>
    private static Trail AddTrail(SceneObject root, Color color, float width, float seconds) =>
        root.Child("Trail").With(trail => trail.Order = -1).Add(new Trail { Color = color, Width = width, Seconds = seconds });
}
