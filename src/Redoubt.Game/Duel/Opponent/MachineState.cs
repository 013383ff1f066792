namespace Redoubt.Game;

/// <summary>Whether the computer opponent holds its money for attacks or buys defence.</summary>
public enum MachineState { save, spend }
