namespace Redoubt.Scenes;

/// <summary>What an object plays when it is switched on.</summary>
public static class Sounds
{
    extension(SceneObject source)
    {
        public SceneObject Sounding(string clip) => source.Add(new AudioSource { Clip = clip, PlayOnEnable = true }).Owner;

        /// <summary>The scene's tune, on the object where the rules look for it.</summary>
        public void Music(string clip) =>
            source.Child(LevelManager.MusicName).Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true });
    }
}
