namespace Redoubt.Game;

/// <summary>Reports that a level has been entered, and that the game was quit inside it.</summary>
public sealed class SceneStarter : Component
{
    protected override void WhenStarted() => LogManager.EnterLevel();

    protected override void WhenQuitting() => LogManager.ExitLevel(SceneManagerSO.Instance.GetCurrentLevelName(withBranch: true));
}
