/*
 * Keeps two answers for a build button: whether the turret is locked, settled each time the button
 * is enabled, and whether it can be paid for, worked out again at each money change until it is
 * disabled. Without a turret from Setup, enabling and tapping do nothing. A tap ends in a refusal,
 * a network message or a build on the menu's cell.
 */
namespace Redoubt.Game;

/// <summary>Builds one kind of turret, if the level allows another and the money is there.</summary>
public sealed class EmptyCellContextMenuButton : Component
{
    public required SceneObject LockSprite;
    public required Image Sprite;
    public required SceneObject DisableCover;
    public required SceneObject DisableCover2;
    public required Label Price;
    public required Label Title;
    public required SceneObject myRecttransform;
    public required string soundEffectStringKey;

    private readonly RefusalShake shake = new(1.1f);
    private LevelConfigSO.LimitationInfo Limitation;

    public TurretSO? Turret { get; private set; }

    public bool isLocked { get; private set; } = true;

    public bool IsHaveMoney { get; private set; }

    public void Setup(TurretSO turret)
    {
        (Turret, Sprite.Sprite, Price.Text) = (turret, turret.ButtonImage, $"{turret.Price}");
        Title.SetLocalised(() => TextLocalizer.GetStringFromMainTable(turret.Title));
    }

    public void UpdateMyStatus(int money)
    {
        if (!IsRunning || Turret is null) return;
        // With 250 in hand, a price of 100 and 200 owed for moves already sent over the network,
        // 50 is left and the button stays covered.
        IsHaveMoney = !isLocked && MoveRules.LeftToSpend(money) >= Turret.Price;
        DisableCover.Active = DisableCover2.Active = !IsHaveMoney;
    }

    public void CreateTurret()
    {
        var menu = EmptyCellContextMenu.Instance.Required();
        if (Turret is null || menu.Cell is not { } cell) return;
        Log.Info(IsHaveMoney ? "have money" : "dont have money");
        var (turret, limitation) = (Turret, Limitation);
        // No return here: a locked button also counts as lacking money, so it shakes and leaves
        // below.
        if (isLocked) menu.ExplainLock(() => LockReason.ForBuild(turret, limitation));
        if (!IsHaveMoney)
        {
            shake.Play(myRecttransform);
            return;
        }

        if (NetcodeManager.Instance is { } client) client.sendCreateMsg(Turret, cell.x, cell.y);
        else menu.CreateTurret(Turret, dontSave: false, extraPowerTurret: null, isPlayer1: true);
        // Over the network CreateTurret does not close the menu, so it is closed here.
        menu.Dismiss();
        Sound.Play(soundEffectStringKey);
    }

    protected override void WhenEnabled()
    {
        if (LevelManager.Instance is not { } level || Turret is null) return;
        Limitation = MoveRules.LimitOf(Turret, isPlayer1: true);
        // The lock must be settled first, because the money status reads it.
        SetCountLimit();
        UpdateMyStatus(MoveRules.MoneyOf(isPlayer1: true));
        level.OnMoneyChanged += UpdateMyStatus;
    }

    protected override void WhenDisabled() => LevelManager.Instance?.OnMoneyChanged -= UpdateMyStatus;

    private void SetCountLimit()
    {
        isLocked = MoveRules.IsBuildLocked(Limitation);
        (Sprite.Owner.Active, LockSprite.Active) = (!isLocked, isLocked);
    }
}
