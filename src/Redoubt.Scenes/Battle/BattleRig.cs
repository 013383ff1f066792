namespace Redoubt.Scenes;

/// <summary>Everything that a battle needs besides its map. Tick components run in the order they are listed here.</summary>
public static class BattleRig
{
    /// <summary>Added by the game manager to every level scene that does not hold the rig itself.</summary>
    public static Template Core { get; } = new("Core", Build);

    public static void Build(SceneObject rig)
    {
        var level = rig.Child("LevelManager").Add(new LevelManager());
        rig.Child("SceneStarter").Add(new SceneStarter());
        BattleCamera.Build(rig, level);
        rig.Child("PoolManager").Add(new PoolManager());
        rig.Child("EnemyViews").Add(new EnemyRenderManager { MoneyText = Effects.MoneyText, EnemyLostEffect = Effects.BaseHit });
        rig.Child("WaveSpawner").Add(new WaveSpawner());
        rig.Child("Enemies").Add(new EnemyECS());
        PowerRig.Build(rig);
        HudView.Build(rig);
        TurretRig.Build(rig);
    }
}
