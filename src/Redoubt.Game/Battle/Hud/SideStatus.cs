namespace Redoubt.Game;

/// <summary>Shows one side's base health and battle money, which start as the level gives them.</summary>
public abstract class SideStatus : Component
{
    public required Label HeartTxt { get; init; }
    public required Label MoneyTxt { get; init; }

    public void UpdateHeart(int count) => HeartTxt.Text = $"{count}";

    public virtual void UpdateMoney(int count) => MoneyTxt.Text = $"{count}";

    protected override void WhenStarted()
    {
        var config = LevelManager.Instance.Required().Config;
        UpdateHeart(config.Health);
        UpdateMoney(config.Money);
    }
}
