namespace Redoubt.Game.AdSystem;

/// <summary>Whether the ad of a placement has arrived.</summary>
public enum CallBacksState { preparing, Loaded }
