namespace Redoubt.Services;

/// <summary>The services outside the game. Each is a local stand-in unless another is put in its place.</summary>
public static partial class Outside;
