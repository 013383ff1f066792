/*
 * Registers the battle's content under the names by which it is later looked up. Enemy and death
 * records and two shared resources come first, then a configuration and a scene for each level
 * file. Levels are registered as callbacks, so listing them here reads only file names; ReadLevel
 * parses a level when its resource is asked for.
 */
namespace Redoubt.Scenes;

/// <summary>The enemies, the obstacles, and a record and a scene for every file in <c>content/levels</c>.</summary>
public static class BattleCatalogue
{
    public static IEnumerable<string> LevelNames =>
        Content.List("levels", ".yaml").Select(file => Path.GetFileNameWithoutExtension(file));

    public static void Register()
    {
        Records.Register([.. EnemyViews.All, .. Effects.Deaths]);
        Records.Register<EnemyManagerSO>(EnemyManagerSO.ResourceName);
        Records.Register<ObstacleKinds>(ObstacleKinds.ResourceName);
        foreach (var name in LevelNames)
        {
            Resources.Register(LevelConfigSO.ResourcePrefix + name, () => ReadLevel(name));
            SceneDirector.Register(name, root => LevelScene.Build(root, name));
        }
    }

    private static LevelConfigSO ReadLevel(string name)
    {
        var level = Content.Read<LevelConfigSO>($"levels/{name}.yaml");
        // The branch is cut from the name only for the story, so variants of a level share one
        // story while each paints its map under its full name. Without a story file, StorySequence
        // keeps what the level file gave it.
        var story = $"stories/{RemoteConfigUtils.RemoveBranch(name)}.yaml";
        if (Content.Exists(story)) level.StorySequence = Content.Read<StoryLevelConfigSO>(story);
        level.PaintMapWith(() => MapPicture.Paint(name));
        return level;
    }
}
