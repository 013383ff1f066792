namespace Redoubt.Game;

/// <summary>Which variant of the locale's font a text uses.</summary>
public enum FontType { Defualt, Border, Outline, Shadow, Shadow_Border }
