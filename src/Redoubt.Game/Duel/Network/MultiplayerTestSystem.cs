namespace Redoubt.Game;

/// <summary>Plays a network duel with nobody at the controls: it builds at random, and marks and unmarks obstacles.</summary>
public sealed class MultiplayerTestSystem : FrameDependent
{
    private const int InputKinds = 5;
    private const int TurretKinds = 2;
    private const int ShortestMark = 5;
    private const int LongestMark = 120;

    /// <summary>Bounds of the pause between two inputs, in ticks; the upper one is exclusive.</summary>
    public required int minTime, maxTime;

    private int timer = Utilities.secToFrame;
    private int pointerTimer;
    private short pointerX, pointerY;

    private static NetcodeManager Client => NetcodeManager.Instance.Required();

    protected override void WhenEnabled() => subAhead();

    public override void Tick()
    {
        // Its hand is not part of the battle, so it sits out the ticks that a restore runs again.
        if (Tickmanager.rollback) return;
        if (--timer <= 0)
        {
            timer = Dice.Range(minTime, maxTime);
            var kind = (OpCodeInput)Dice.Range(0, InputKinds);
            if (kind == OpCodeInput.CreateTower) BuildAtRandom();
            if (kind == OpCodeInput.ObstaclePointer) MarkAtRandom();
        }

        if (pointerTimer > 0 && --pointerTimer == 0) Client.sendPointerMsg(pointerX, pointerY);
    }

    private static void BuildAtRandom()
    {
        var sites = EmptyCell.AvailableEmpties.FindAll(cell => MoveRules.IsInBuildZone(cell) && !cell.IsCovered);
        if (sites.Count == 0)
        {
            Log.Info("RANDOM:no where to create");
            return;
        }

        var site = Dice.Pick(sites);
        Client.sendCreateMsg(Client.turretsData[Dice.Range(0, TurretKinds)], site.x, site.y);
    }

    private void MarkAtRandom()
    {
        if (pointerTimer > 0 || ObstacleCell.AvailableObstacles.Count == 0) return;
        var obstacle = Dice.Pick(ObstacleCell.AvailableObstacles);
        (pointerX, pointerY) = (obstacle.x, obstacle.y);
        Client.sendPointerMsg(pointerX, pointerY);
        pointerTimer = Dice.Range(ShortestMark, LongestMark);
    }
}
