namespace Redoubt.Engine;

/// <summary>Where lines stand across their box. Start and End follow the selected locale's direction.</summary>
public enum Align { Center, Start, End, Left, Right }
