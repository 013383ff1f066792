namespace Redoubt.Scenes;

/// <summary>The pieces that the powers' looks are put together from. Sizes are in cells.</summary>
internal static class PowerProps
{
    extension(SceneObject parent)
    {
        public SpriteView Light(string sprite, float size, Color color) =>
            parent.Decal(sprite, size).Tinted(color).With(light => light.Material = Material.Additive);

        /// <summary>A shape that swells and fades once.</summary>
        public void Pulse(string sprite, Color color, float size, float seconds)
        {
            var light = parent.Decal(sprite, size).Tinted(color);
            parent.Playing(steps => steps
                .At(0, light.Owner.TweenScale(1, seconds).From(0.2f).Eased(Ease.OutCubic))
                .At(0, light.TweenAlpha(0, seconds).From(1).Eased(Ease.InQuad)));
        }

        /// <summary>On a canvas: particles that appear all along an edge or over the whole screen, and rise or fall.</summary>
        public void Drift(string sprite, Color color, Vector2 anchor, float rise, float rate) =>
            parent.Area("Drift").CenteredAt(anchor).Sized(0).Add(new ParticleEmitter
            {
                Sprite = Sprites.Get(sprite), Color = color, PlayOnEnable = true, Rate = rate, Radius = 1100, Spin = 90,
                Size = (24, 56), Growth = 0.5f, Lifetime = (0.8f, 1.6f), Gravity = new Vector2(0, rise),
            });
    }
}
