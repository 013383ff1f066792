namespace Redoubt.Game;

public enum CarrierState { Arriving = 1, Landed, Leaving, ShotDown }
