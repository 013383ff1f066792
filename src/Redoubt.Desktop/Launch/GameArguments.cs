namespace Redoubt.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Frames">Quit after this many frames.</param>
public sealed record GameArguments(string? DataFolder, PixelSize Size, int? Frames, bool NetworkDuel, bool Dev);
