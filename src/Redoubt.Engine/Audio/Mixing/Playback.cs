namespace Redoubt.Engine;

/// <summary>How a clip is to be played. The owner, if there is one, may stop it or change its volume later.</summary>
internal readonly record struct Playback(float Volume, float Pitch, int Priority, bool Loop, object? Owner = null);
