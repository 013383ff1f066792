namespace Redoubt.Game;

/// <summary>Turns a frame's write requests into one write, and leaves none behind when the game quits.</summary>
public sealed class GameStateSaver : Component
{
    protected override void WhenCreated()
    {
        Owner.KeepAcrossLoads();

        // Later than the components' own quitting, where some still change the state.
        Stage.Closing += GameStateManager.WritePending;
    }

    protected override void AfterFrame() => GameStateManager.Save_DontCall();
}
