/*
 * Shows a panel with one row for each provider configuration. Toggle flips the panel and rebuilds
 * the rows at each opening, so they start from the values held at that moment. Edits are written
 * back by the rows themselves.
 */
namespace Redoubt.Game.AdSystem;

/// <summary>A panel for switching providers and trying priorities while the game runs.</summary>
public sealed class ConfigEditor : Component
{
    public const string ResourceName = "ConfigEditor";

    public required Button btnShow;
    public required Label txtShow;
    public required SceneObject content;
    public required Template<Record> cell;

    /// <summary>The parent of the rows.</summary>
    public required SceneObject list;

    private readonly List<SceneObject> items = [];
    private bool isShow;

    public static SceneObject Create() => Resources.Load<Template>(ResourceName).Instantiate();

    protected override void WhenStarted()
    {
        Owner.KeepAcrossLoads();
        btnShow.Clicked += Toggle;
    }

    private void Toggle()
    {
        content.Active = isShow = !isShow;
        txtShow.Text = isShow ? "Hide" : "Show";
        if (isShow) RebuildRows();
    }

    private void RebuildRows()
    {
        // Without a manager or a configuration the existing rows stay as they are.
        if (AdManager.Instance?.Config is not { } config) return;
        // The old rows must go first, or each opening would add another set under the list.
        foreach (var item in items) item.Destroy();
        items.Clear();
        foreach (var configuration in config.Configurations)
        {
            var row = cell.Instantiate(list);
            row.Init(configuration);
            items.Add(row.Owner);
        }
    }
}
