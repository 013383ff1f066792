namespace Redoubt.Game;

/// <summary>What is being played: the campaign, a live event or duels.</summary>
public enum ContentMode { Main, Event, Duel }
