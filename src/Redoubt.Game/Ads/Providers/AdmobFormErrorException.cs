namespace Redoubt.Game;

/// <summary>Reported to the crash log when consent could not be handled; never thrown.</summary>
public sealed class AdmobFormErrorException() : Exception("form Error");
