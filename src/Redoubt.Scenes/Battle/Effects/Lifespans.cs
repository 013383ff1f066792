namespace Redoubt.Scenes;

/// <summary>The two ways in which an effect leaves when it has played out.</summary>
public static class Lifespans
{
    extension(SceneObject effect)
    {
        /// <summary>For an effect that is taken from the <see cref="PoolManager"/>: it goes back by itself.</summary>
        public SceneObject Pooled(float seconds) => effect.Add(new DeathParticleManager { LifeTime = seconds }).Owner;

        /// <summary>For an effect that is made anew each time: it destroys itself.</summary>
        public SceneObject Expiring(float seconds) =>
            effect.Playing(life => life.Append(effect.TweenPause(seconds).Then(effect.Destroy)));
    }
}
