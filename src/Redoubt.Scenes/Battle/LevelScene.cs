namespace Redoubt.Scenes;

/// <summary>The scene of one level: its field, and whatever that level brings along.</summary>
public static class LevelScene
{
    public static void Build(SceneObject root, string name)
    {
        var field = BuildField(root, name);
        if (field.IsDuel) ComputerDuel.Build(root, field);
        else if (RemoteConfigUtils.RemoveBranch(name) == SceneNames.FirstLevel) FirstBattleTutorial.Build(root, field);
    }

    /// <summary>The field with its weather and music, but no rig.</summary>
    /// <param name="isAgainstRemotePlayer"><inheritdoc cref="Battlefield.IsAgainstRemotePlayer" path="/summary"/></param>
    public static Battlefield BuildField(SceneObject root, string name, bool isAgainstRemotePlayer = false)
    {
        root.Child("CellRegistries").Add(new CellRegistries());
        var field = Battlefield.Build(root, name, isAgainstRemotePlayer);
        root.Child(CameraController.ZoneName).Placed(field.Zone.Center).Add(new Collider { Size = field.Zone.Size });
        root.Sprite("Ground", null).On(Layers.Ground).Owner.Add(new GroundView(field));
        Weather.Build(root.Child("Weather"), field);

        root.Music(field.IsDuel ? "Music Duel" : $"Music {field.Level.Land}");
        return field;
    }
}
