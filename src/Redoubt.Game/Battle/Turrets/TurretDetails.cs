namespace Redoubt.Game;

/// <summary>A text box that a turret may carry.</summary>
public sealed class TurretDetails : Component
{
    public Label? _textBox;
}
