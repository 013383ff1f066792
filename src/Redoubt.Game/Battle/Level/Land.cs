namespace Redoubt.Game;

/// <summary>The scenery a level is set in.</summary>
public enum Land { Farmland, Desert, Snow }
