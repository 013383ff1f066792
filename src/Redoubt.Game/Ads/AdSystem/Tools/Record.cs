/*
 * Shows the name, switch and priority of one provider configuration and writes edits back. Init
 * fills the widgets and keeps the name, by which the change handlers look the configuration up at
 * each edit.
 */
using System.Globalization;

namespace Redoubt.Game.AdSystem;

/// <summary>One provider's row in the <see cref="ConfigEditor"/>.</summary>
public sealed class Record : Component
{
    public required TextInput ipfPri;
    public required Toggle tglEnable;
    public required Label txtName;

    public string Name { get; private set; } = "";

    private static AdConfig? Config => AdManager.Instance?.Config;

    public void Init(AdProviderConfiguration configuration)
    {
        txtName.Text = Name = configuration.Name;
        tglEnable.IsOn = configuration.IsEnable;
        ipfPri.Text = configuration.Active.Priority.ToString(CultureInfo.InvariantCulture);
    }

    protected override void WhenStarted()
    {
        tglEnable.Changed += isOn => Config?.GetConfiguration(Name)?.IsEnable = isOn;
        ipfPri.Changed += text =>
        {
            // Text that is not a whole number counts as 0: "12" gives 12, "abc" gives 0.
            var priority = int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
            Config?.UpdatePriority(Name, priority, priority);
        };
    }
}
