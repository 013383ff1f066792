namespace Redoubt.Game.AdSystem;

/// <summary>How serious an entry of <see cref="AdDebug"/> is.</summary>
public enum LogLevel { Trace, Debug, Information, Warning, Error, Critical, None }
