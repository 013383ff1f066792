namespace Redoubt.Engine;

/// <summary>What an oscillator puts out. A crackle is sparse random pops.</summary>
public enum Waveform { Sine, Triangle, Saw, Square, Noise, Crackle }
