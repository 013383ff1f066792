/*
 * Ties one bar slot to a power's record and its saved count. A tap either opens the hangar for an
 * empty stock or selects the power by instantiating its prefab, which calls back into Unselect
 * when dropped and Refresh when used.
 */
namespace Redoubt.Game;

/// <summary>One extra power in the bar with the number the player owns, or a locked placeholder.</summary>
public sealed class ExtraPowerUIItem : Component
{
    private const float SelectedScale = 1.2f;

    public required Image _img { get; init; }
    public required Label _count { get; init; }
    public int _currentCount { get; private set; }

    /// <summary>Null for a placeholder.</summary>
    public ExtraPowerInfoSO? ExtraPowerInfo { get; private set; }

    public void init(Sprite sprite)
    {
        _count.Owner.Active = false;
        _img.Sprite = sprite;
    }

    public void init(ExtraPowerInfoSO info, int count)
    {
        ExtraPowerInfo = info;
        Owner.Name = info.Name;
        _img.Sprite = info.SmallSprite;
        ShowCount(count);
    }

    public void Refresh()
    {
        // Reads the saved state anew, so the number is right whoever changed it.
        if (ExtraPowerInfo is not null) ShowCount(GameStateManager.GetExtraPower(ExtraPowerInfo.Name).Count);
    }

    public void CheckCount() => _img.Material = _currentCount <= 0 ? GameManager.Instance.GreyscaleMaterial : Material.Default;

    public void OnClicked()
    {
        // The list takes a moment to fold, and a power selected then would escape the bar's lock.
        if (ExtraPowerInfo is null || ExtraPowerUi.Instance is not { _toggled: true }) return;
        PowerUpStatusUI.Instance?.IsPowerAvailable();
        if (_currentCount <= 0)
        {
            // Returns before the running selection is touched, so a tap on an empty item leaves
            // another power selected.
            MiniHangar.OpenExtraPower(this);
            return;
        }

        // Kept in a local because dropping the power clears the static. The drop comes before the
        // comparison, so a second tap on the same item only deselects it, while a tap on another
        // item goes on to select that one.
        var selected = ExtraPowerPrefabBase.ActiveExtraPower;
        selected?.DisableActiveExtraPower();
        if (selected?.Info == this) return;
        ExtraPowerInfo.Prefab.Instantiate().Init(this);
        Select();
    }

    public void Select() => Highlight(SelectedScale, Color.Hex(0xFFEB04));

    public void Unselect() => Highlight(1, Color.Hex(0xCBBDBD));

    private void Highlight(float iconScale, Color countColor)
    {
        _img.Owner.SetScale(iconScale);
        _count.Color = countColor;
    }

    private void ShowCount(int count)
    {
        _currentCount = count;
        _count.Text = $"{count}";
        CheckCount();
    }
}
