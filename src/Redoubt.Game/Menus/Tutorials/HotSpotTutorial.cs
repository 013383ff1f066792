namespace Redoubt.Game;

/// <summary>An overlay that opens the hangar and presses its buttons. Step n is the children "HotSpot" n and "Text" n.</summary>
public abstract class HotSpotTutorial : Component
{
    /// <summary>The name by which the tutorials find a menu's hangar button.</summary>
    public const string HangarButtonName = "Hangar Btn (DontChangeName)";

    public required HandTutorial _hand { get; init; }

    protected static HangarManager Hangar => HangarManager.Instance.Required();

    public void ShowStep(int step) => _hand.Active(SwitchStep(step, isOn: true).Position);

    public void HideStep(int step)
    {
        SwitchStep(step, isOn: false);
        _hand.Deactive();
    }

    public void HotSpot1_OnClick() => Advance(1, SceneDirector.Find(HangarButtonName).Required().Require<PrefabCreator>().Create);

    protected override void WhenStarted() => ShowStep(1);

    /// <summary>Leaves a step, does what its tap stands for, and shows the next.</summary>
    protected void Advance(int step, Action press)
    {
        HideStep(step);
        press();
        ShowStep(step + 1);
    }

    private SceneObject SwitchStep(int step, bool isOn)
    {
        var hotSpot = Owner.RequireChild($"HotSpot{step}");
        hotSpot.Active = Owner.RequireChild($"Text{step}").Active = isOn;
        return hotSpot;
    }
}
