namespace Redoubt.Engine;

/// <summary>How a tween goes from one pass to the next.</summary>
public enum Loop { Restart, BackAndForth, Incremental }
