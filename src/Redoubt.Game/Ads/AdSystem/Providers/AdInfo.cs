namespace Redoubt.Game.AdSystem;

/// <summary>How an ad ended.</summary>
public enum AdFinishedStatus { Succeeded, Failed, Dismissed }

/// <summary>What a host is told when an ad ends.</summary>
public sealed record AdFinishedEventArgs(AdFinishedStatus AdStatus);

public delegate void OnAdFinishedDelegate(AdFinishedEventArgs args, object? userData);

/// <summary>What a host may want to remember about the last ad of a provider.</summary>
public sealed record AdInfo(
    AdFinishedEventArgs LastAdEventArgs, object? LastAdUserData, OnAdFinishedDelegate? OnLastAdFinishedCallback, AdSpace adSpace);
