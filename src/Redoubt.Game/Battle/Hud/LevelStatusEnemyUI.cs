namespace Redoubt.Game;

/// <summary>Shows the computer opponent's base health and battle money.</summary>
public sealed class LevelStatusEnemyUI : Component
{
    public static LevelStatusEnemyUI? Instance { get => field.OrNull(); private set; }

    public required Label HeartTxt { get; init; }
    public required Label MoneyTxt { get; init; }

    public void UpdateHeart(int count) => HeartTxt.Text = $"{count}";

    public void UpdateMoney(int count) => MoneyTxt.Text = $"{count}";

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        var config = LevelManager.Instance.Required().Config;
        UpdateHeart(config.Health);
        UpdateMoney(config.Money);
        if (AI.Instance is null) Owner.Active = false;
    }
}
