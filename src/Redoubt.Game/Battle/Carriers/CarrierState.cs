namespace Redoubt.Game;

/// <summary>Where a personnel carrier is on its flight.</summary>
public enum CarrierState { Arriving = 1, Landed, Leaving, ShotDown }
