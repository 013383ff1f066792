namespace Redoubt.Game;

/// <summary>One running freeze. Freezes add up: enemies move again when the last has ended.</summary>
public sealed class CellFreezeExtraPowerPrefab : FrameDependent
{
    private bool isFreezing;

    /// <summary>A freeze has started or ended.</summary>
    public static event Action? OnChanged;

    /// <summary>The ticks left.</summary>
    public int _lifeTile { get; private set; }

    public void Init(ExtraPowerInfoSO info)
    {
        SetFreezing(true);
        _lifeTile = info.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? 0;
    }

    public override void Tick()
    {
        if (!isFreezing || --_lifeTile > 0) return;
        SetFreezing(false);
        Owner.Destroy();
    }

    private void SetFreezing(bool value)
    {
        isFreezing = value;
        WaveSpawner.Instance.Required().IsStop += value ? 1 : -1;
        OnChanged?.Invoke();
    }
}
