namespace Redoubt.Game;

/// <summary>Marks the event menu's hangar button, and holds the animation that draws the eye to it.</summary>
public sealed class EventUpgradeButton : Component
{
    public required Animator Animation { get; init; }
}
