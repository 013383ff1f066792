/*
 * Supplies the event data, run options and starting points that other tests share. Json is passed
 * by Options as the remote value event_data, and InMenu and InBattle start a run with those
 * options, either in the menu or in a small battle on the event's map.
 */
namespace Redoubt.Tests;

/// <summary>An event of one day on the second event map, which starts as the run does.</summary>
internal static class SmallEvent
{
    public const string Fire = "FireExtraPower", Level = "Event-002";

    /// <summary>
    /// Tests break or extend this text by replacing exact pieces of it, so a change of spacing or
    /// value here can turn their replacements into no change at all. The record of another branch
    /// stands first, so a choice by position would pick event 9.
    /// </summary>
    public static string Json => $$"""
        [{"branch": "other", "eventId": 9},
         {"branch": "default", "eventId": 7, "LevelIndex": 1, "HangarIndex": 0, "EnteranceFee": 50,
          "startTimeEncoded": {{new DateTimeOffset(new DriverOptions().StartTime).ToUnixTimeSeconds()}}, "durationEncoded": 86400,
          "milestones": [3, 6],
          "milestonesRewards": [{"count": [100, 2], "type": [0, 1], "name": ["", "{{Fire}}"]},
                                {"count": [55], "type": [0], "name": [""]}],
          "rewards1Star": [{"count": 100, "type": 0}],
          "rewards2Star": [{"count": 200, "type": 0}, {"count": 5, "type": 1}],
          "rewards3Star": [{"count": 300, "type": 0}, {"count": 10, "type": 1}, {"count": 1, "type": 2, "name": "{{Fire}}"}]}]
        """;

    public static DriverOptions Options(string? json = null) => new DriverOptions().WithRemote("event_data", json ?? Json);

    /// <summary>
    /// The default of ten wins is just enough to enter the event; with no tokens, its fee of 50
    /// cannot be paid.
    /// </summary>
    public static Driver InMenu(string? json = null, int levelsWon = 10, int tokens = 0) =>
        Driver.StartIn(SceneNames.Menu, new Player { LevelsWon = levelsWon, Tokens = tokens }, Options(json));

    public static SmallBattle InBattle() => SmallBattle.Start(new SmallLevel { Name = Level }, Options());
}
