namespace Redoubt.Engine;

/// <summary>A widget that takes the pointer. Its whole box catches taps, also while it is disabled.</summary>
public abstract class Control : Component
{
    /// <summary>Raised when <see cref="State"/> changes, for whatever draws the control.</summary>
    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning) RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    protected bool Responds => Interactable && GroupsAllow(Owner);

    protected override void WhenEnabled() => RefreshState();

    protected override void WhenDisabled() => Become(Interactable ? ControlState.Normal : ControlState.Disabled);

    protected override void EachFrame() => RefreshState();

    protected static bool GroupsAllow(SceneObject? target) =>
        target is null || (target.Group is not { Interactable: false } && GroupsAllow(target.Parent));

    private void RefreshState() => Become(
        !Interactable ? ControlState.Disabled
        : PointerRouter.Hovered != Owner || !Responds ? ControlState.Normal
        : PointerRouter.Pressed == Owner ? ControlState.Pressed
        : ControlState.Hovered);

    private void Become(ControlState state)
    {
        if (state == State) return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
