namespace Redoubt.Scenes;

/// <summary>
/// The ingredients of every blast. A size is about the width of the result in cells; bursts go off when enabled.
/// </summary>
public static class Particles
{
    private static readonly Color Ember = Color.Hex(0xff7a2b), Soot = Color.Hex(0x6b625c), Ash = Color.Hex(0xcfc8c0);

    extension(ISceneNode parent)
    {
        /// <summary>All of the bursts together, as when a vehicle blows up.</summary>
        public void Explosion(float size)
        {
            parent.Shockwave(size * 1.6f);
            parent.Smoke(size);
            parent.Debris(size, Color.Hex(0x7d7580));
            parent.Fireballs(size);
            parent.Flash(size * 1.8f);
            parent.Sparks(size);
        }

        public ParticleEmitter Flash(float size) => parent.Burst("Flash", "effects/glow", 1, size, seconds: 0.22f)
            .With(flash => (flash.Color, flash.Material, flash.Growth) = (Palette.LightGold, Material.Additive, 1.4f));

        public ParticleEmitter Shockwave(float size) => parent.Burst("Shockwave", "effects/ring", 1, size / 4, seconds: 0.35f)
            .With(ring => (ring.Color, ring.Growth) = (Palette.Parchment.WithAlpha(0.7f), 4));

        public ParticleEmitter Fireballs(float size) =>
            parent.Burst("Fireballs", "effects/fireball", 7, size * 0.52f, seconds: 0.55f)
                .Thrown(size * 2.4f, drag: 6)
                .With(fire => (fire.Growth, fire.EndColor, fire.Spin) = (1.6f, Palette.Gold.WithAlpha(0), 120));

        public ParticleEmitter Smoke(float size) => parent.Burst("Smoke", "effects/smoke", 5, size * 0.45f, seconds: 1.1f)
            .Thrown(size * 2, drag: 3.5f).Rising();

        public ParticleEmitter Dust(float size) => parent.Smoke(size)
            .With(dust => (dust.Color, dust.EndColor) = (Palette.Parchment.WithAlpha(0.85f), Palette.Parchment.WithAlpha(0)));

        public ParticleEmitter Sparks(float size) => parent.Burst("Sparks", "effects/spark", 8, 0.26f, seconds: 0.45f)
            .Thrown(size * 5, drag: 4.5f)
            .With(sparks => (sparks.Color, sparks.EndColor, sparks.Growth) = (Palette.LightGold, Ember.WithAlpha(0), 0.4f));

        public ParticleEmitter Debris(float size, Color color) =>
            parent.Burst("Debris", "effects/debris", 8, 0.24f, seconds: 0.85f)
                .Thrown(size * 4, drag: 4.5f).With(bits => (bits.Color, bits.Spin, bits.Growth) = (color, 540, 0.7f));

        /// <summary>A few sparks each time it is played.</summary>
        public ParticleEmitter HitSparks() => parent.Emitter("HitSparks", "effects/spark", capacity: 6, 0.3f, seconds: 0.22f)
            .Thrown(2.6f, drag: 5).With(sparks => (sparks.Burst, sparks.Color, sparks.Growth) = (3, Palette.LightGold, 0.4f));

        /// <summary>Burns for as long as it is switched on.</summary>
        public ParticleEmitter Flames(float size) =>
            parent.Stream("Flames", "effects/flame", rate: 16, size * 0.6f, seconds: 0.45f).With(fire =>
                (fire.Radius, fire.StartRotation, fire.Gravity, fire.Growth) = (size * 0.35f, 0, new Vector2(0, 3), 0.4f));

        /// <summary>So many particles at once, when it is switched on.</summary>
        public ParticleEmitter Burst(string name, string sprite, int count, float size, float seconds) =>
            parent.Emitter(name, sprite, count, size, seconds, playOnEnable: true).With(emitter => emitter.Burst = count);

        /// <summary>So many particles a second, for as long as it is switched on.</summary>
        public ParticleEmitter Stream(string name, string sprite, float rate, float size, float seconds) =>
            parent.Emitter(name, sprite, (int)(rate * seconds) + 2, size, seconds, playOnEnable: true)
                .With(emitter => emitter.Rate = rate);

        /// <summary>The particles are up to <paramref name="size"/> wide and live up to <paramref name="seconds"/>.</summary>
        public ParticleEmitter Emitter(
            string name, string sprite, int capacity, float size, float seconds, bool playOnEnable = false)
        {
            var least = capacity == 1 ? 1 : 0.65f;
            return parent.Owner.Child(name).On(Layers.Effects).Add(new ParticleEmitter
            {
                Sprite = Sprites.Get(sprite), Capacity = capacity, PlayOnEnable = playOnEnable,
                Size = (size * least, size), Lifetime = (seconds * least, seconds),
            });
        }
    }

    extension(ParticleEmitter emitter)
    {
        /// <summary>Flings the particles outwards at up to so many cells a second.</summary>
        public ParticleEmitter Thrown(float speed, float drag) =>
            emitter.With(_ => (emitter.Speed, emitter.Drag) = ((speed * 0.35f, speed), drag));

        /// <summary>Makes the particles billow, pale and drift up like smoke.</summary>
        public ParticleEmitter Rising() => emitter.With(_ =>
        {
            (emitter.Color, emitter.EndColor) = (Soot.WithAlpha(0.65f), Ash.WithAlpha(0));
            (emitter.Gravity, emitter.Growth, emitter.Spin) = (new Vector2(0.4f, 1), 2.1f, 50);
        });
    }
}
