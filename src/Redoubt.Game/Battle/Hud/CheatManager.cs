namespace Redoubt.Game;

/// <summary>Switches the developers' shortcuts off when a battle starts.</summary>
public sealed class CheatManager : Component
{
    public required SceneObject[] Cheats { get; init; }

    protected override void WhenStarted()
    {
        foreach (var cheat in Cheats) cheat.Active = false;
    }
}
