namespace Redoubt.Scenes;

/// <summary>
/// Green goes ahead, teal navigates, gold costs money, red closes or sells, violet costs tokens, steel declines.
/// </summary>
public enum ButtonStyle { Green, Teal, Gold, Red, Violet, Steel }
