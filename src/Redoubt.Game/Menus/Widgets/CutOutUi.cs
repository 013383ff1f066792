namespace Redoubt.Game;

/// <summary>An overlay that shows everywhere except over its hole.</summary>
public sealed class CutOutUi : CutOutImage;
