namespace Redoubt.Game;

// How the opponent reads the board, and how it acts on it through the player's menus without disturbing them.
public sealed partial class AI
{
    private static int LevelsOwned(TurretSO turret) => Tickmanager.Instance?.AiDict.GetValueOrDefault(turret.Name)?.Count ?? 0;

    private static bool CanUpgrade(TurretCell turret) => turret.upgrade.Level + 1 < LevelsOwned(turret.upgrade.Turret);

    private static Shooter? GunOf(TurretCell turret) => turret.Owner.Get<Shooter>();

    private int OnLane(IReadOnlyList<int> scores) => waypointIndex < scores.Count ? scores[waypointIndex] : 0;

    /// <summary>The length of road that a turret's gun covers, or null for a kind the cells hold no score for.</summary>
    private int? RoadCovered(TurretCell turret) => GunOf(turret)?.BulletType switch
    {
        BulletType.Simple => OnLane(turret.mgRange),
        BulletType.Cannon => OnLane(turret.cannonRange),
        BulletType.Sniper => OnLane(turret.sniperRange),
        _ => null,
    };

    private ReadOnlySpan<Collider> Around(Vector2 center, float radius) =>
        colliders.AsSpan(0, Physics.OverlapCircle(center, radius, colliders));

    private static TurretCell? Build(TurretSO turret, EmptyCell cell) =>
        BorrowedMenus.Build(turret, cell, dontSave: false, isPlayer1: false);

    private static void Upgrade(TurretCell turret) => BorrowedMenus.WithTurret(turret, static menu => menu.UpgradeEnemy());

    private static void Sell(TurretCell turret) => BorrowedMenus.WithTurret(turret, static menu => menu.RemoveTurret(false));

    private static void ClearMark() => ObstaclePointer.Instance?.Close2(ObstaclePointer.Cell2);
}
