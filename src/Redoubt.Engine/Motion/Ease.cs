namespace Redoubt.Engine;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InOutCirc, OutBounce, OutBack }
