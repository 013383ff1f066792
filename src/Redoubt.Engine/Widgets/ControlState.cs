namespace Redoubt.Engine;

/// <summary>How a control should look just now.</summary>
public enum ControlState { Normal, Hovered, Pressed, Disabled }
