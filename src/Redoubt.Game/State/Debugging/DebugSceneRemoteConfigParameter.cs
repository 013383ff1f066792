namespace Redoubt.Game;

/// <summary>A row of a debug list of remote values: the key, a switch, and a value that can be edited while it is on.</summary>
public sealed class DebugSceneRemoteConfigParameter : Component
{
    private string _defaultValue = "";

    public required Label _toggleTxt { get; init; }

    public required Toggle _toggle { get; init; }

    public required TextInput _inputField { get; init; }

    public bool IsActive => _toggle.IsOn;

    public string Key => _toggleTxt.Text;

    public string Value => _inputField.Text;

    public void Init(string key, string value)
    {
        (_toggleTxt.Text, _defaultValue) = (key, value);
        _toggle.Changed += OnToggleValueChanged;
        _toggle.IsOn = false;
        OnToggleValueChanged(false);
    }

    public void OnToggleValueChanged(bool isOn) => (_inputField.Text, _inputField.Interactable) = (_defaultValue, isOn);
}
