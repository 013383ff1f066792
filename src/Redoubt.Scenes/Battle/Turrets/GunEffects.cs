/*
 * Plays short particle effects at a given position, through one set of emitters that all callers
 * share. The constructor builds the emitters under the root it is handed, and WhenCreated
 * publishes the component as Instance. Callers such as GunTemplate and Unveiling reach it there,
 * and each effect method hands its choice of emitters to Play, which moves them and sets them off.
 */
namespace Redoubt.Scenes;

/// <summary>
/// The sparks, smoke and dust of all turrets and bullets. Each kind is one emitter that is moved to wherever it is wanted, so
/// an effect costs no object and outlives the bullet that caused it.
/// </summary>
public sealed class GunEffects : Component
{
    private readonly ParticleEmitter shards, fire, shockwave, smoke, exhaust, dust, stars, halo;

    public GunEffects(SceneObject root)
    {
        exhaust = Shared("Exhaust", "smoke", burst: 1, capacity: 160, size: 0.2f, seconds: 0.5f, growth: 2)
            .Thrown(0.25f, drag: 0).Tinted(Color.White.WithAlpha(0.7f));
        smoke = Shared("Smoke", "smoke", burst: 2, capacity: 48, size: 0.3f, seconds: 0.65f, growth: 1.9f)
            .Thrown(0.7f, drag: 3).Tinted(Color.Hex(0xd9d4cf).WithAlpha(0.75f));
        // Fourteen puffs a burst and room for 56 let four dust clouds hang at once, so a bigger
        // burst calls for more capacity.
        dust = Shared("Dust", "smoke", burst: 14, capacity: 56, size: 0.42f, seconds: 0.6f, growth: 1.5f)
            .Thrown(4, drag: 5).Tinted(Palette.Parchment.WithAlpha(0.85f)).On(Layers.Buildings);
        shockwave = Shared("Shockwave", "ring", burst: 1, capacity: 8, size: 0.34f, seconds: 0.28f, growth: 3.6f)
            .Tinted(Palette.LightGold);
        fire = Shared("Fire", "fireball", burst: 1, capacity: 32, size: 0.38f, seconds: 0.28f, growth: 1.6f)
            .Thrown(1.4f, drag: 4);
        shards = Shared("Shards", "spark", burst: 4, capacity: 32, size: 0.3f, seconds: 0.24f, growth: 0.5f)
            .Thrown(3, drag: 6).Tinted(Palette.LightTeal);
        halo = Shared("Halo", "ring", burst: 1, capacity: 8, size: 0.8f, seconds: 0.5f, growth: 2.8f).Tinted(Palette.LightGold);
        stars = Shared("Stars", "star", burst: 10, capacity: 40, size: 0.34f, seconds: 0.8f, growth: 0.6f)
            .Thrown(4, drag: 4).Tinted(Palette.Gold);

        ParticleEmitter Shared(string name, string art, int burst, int capacity, float size, float seconds, float growth) =>
            root.Emitter(name, $"effects/{art}", capacity, size, seconds)
                .With(emitter => (emitter.Burst, emitter.Growth, emitter.Spin) = (burst, growth, 90));
    }

    /// <summary>
    /// Can be null, so callers use ?. and the effect is simply skipped; a newer component replaces
    /// the older one here.
    /// </summary>
    public static GunEffects? Instance { get => field.OrNull(); private set; }

    public void Pierce(Vector2 position) => Play(position, shards);

    public void Burst(Vector2 position) => Play(position, fire, fire);

    /// <summary>
    /// An emitter named more than once plays that often: one ring, two puffs of smoke and three
    /// fireballs here.
    /// </summary>
    public void Blast(Vector2 position) => Play(position, shockwave, smoke, fire, fire, fire);

    public void MuzzleSmoke(Vector2 position) => Play(position, smoke);

    public void Exhaust(Vector2 position) => Play(position, exhaust);

    public void Dust(Vector2 position) => Play(position, dust);

    public void Stars(Vector2 position) => Play(position, halo, stars);

    protected override void WhenCreated() => Instance = this;

    private static void Play(Vector2 position, params ReadOnlySpan<ParticleEmitter> emitters)
    {
        // Effects asked for while the rollback flag is set are dropped, not kept for later.
        if (Tickmanager.rollback) return;
        foreach (var emitter in emitters)
        {
            // The move has to come before Play, or the burst would start where the emitter was
            // last used.
            emitter.Owner.Position = position;
            emitter.Play();
        }
    }
}
