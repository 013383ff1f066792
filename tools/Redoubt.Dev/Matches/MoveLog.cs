using System.Globalization;

namespace Redoubt.Dev;

/// <summary>
/// One client's account of the moves of a network duel: each with its tick, its side, its kind, its fields as their sender
/// wrote them, and whether this client made it. A line reads "tick side kind fields = made", "= refused: why",
/// "= not made" (it was recorded, and never made: it came too late) or "= not run" (it never reached its tick).
/// </summary>
public static class MoveLog
{
    public const string Made = "made", Refused = "refused", NotMade = "not made", NotRun = "not run";

    /// <param name="isRecorded">It is in the battle's record of moves.</param>
    /// <param name="refusal">Why the game said it refused it, if it did.</param>
    public static string Line(NetworkInputs input, bool isRecorded, string? refusal)
    {
        var side = input.isPlayer1 ? BattleText.Mine : BattleText.Theirs;
        var status = input.IsDone ? Made : refusal is not null ? $"{Refused}: {refusal}" : isRecorded ? NotMade : NotRun;
        return string.Create(CultureInfo.InvariantCulture, $"{input.frame} {side} {input.opCode} {Fields(input)} = {status}");
    }

    /// <summary>The moves of a log: who made each, what it was (the same words on both clients), and how it went.</summary>
    public static IEnumerable<Move> Read(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (line.Split(" = ", 2) is not [var what, var status] || what.Split(' ', 3) is not [var tick, var side, var rest])
                continue;
            if (!uint.TryParse(tick, NumberStyles.None, CultureInfo.InvariantCulture, out var frame)) continue;
            yield return new Move(frame, side == BattleText.Mine, $"{tick} {rest}", status);
        }
    }

    private static string Fields(NetworkInputs input) => input switch
    {
        CreateTowerInput build => $"type {build.towerType} at {build.posX},{build.posY}",
        PowerupInput power => $"type {power.powerupType} at {power.posX},{power.posY}",
        CellInput cell => $"at {cell.posX},{cell.posY}",
        TurretInput turret => $"turret {turret.towerIndex}",
        _ => "",
    };

    /// <param name="What">The tick, the kind and the fields, without the side.</param>
    public sealed record Move(uint Tick, bool IsMine, string What, string Status)
    {
        public bool IsMade => Status == Made;
    }
}
