/*
 * Sets up turrets and cells in a level and photographs their menus and effects. Many shots begin
 * with Arrive, which prepares ownership and money and returns a free cell near the camera; they
 * build there and open a menu with OpenOn. LineUp and Crowd set up their own battles and use the
 * options of CrowdedBattle.
 */
namespace Redoubt.Dev;

/// <summary>Turrets at work, and the menus of the cells.</summary>
public sealed class TurretShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("TurretBuildMenu", driver => OpenOn(driver, Arrive(driver, money: 90).Owner)),
        new("TurretMenu", driver => OpenOn(driver, Turrets.Build("Cannon", Arrive(driver)).Owner)),
        new("TurretMenuTooDear", driver => OpenOn(driver, Turrets.Build("Cannon", Arrive(driver, money: 10)).Owner)),
        new("TurretMenuMax", driver => OpenOn(driver, Turrets.Build("MG", Arrive(driver), level: 2).Owner)),
        new("TurretBuildMenuLocked", BuildLocked),
        new("TurretMenuLocked", UpgradeLocked),
        new("TurretSale", Sale) { IsLocalised = false },
        new("TurretMark", Mark) { IsLocalised = false },
        new("TurretRoadMenu", RoadMenu) { IsLocalised = false },
        new("TurretLineUp", LineUp) { IsLocalised = false, Prepare = CrowdedBattle.Prepare },
        new("TurretCrowd", Crowd) { IsLocalised = false, Prepare = CrowdedBattle.Prepare },
    ];

    /// <summary>Opens a level with every turret's levels owned, and returns a free cell in the middle of it.</summary>
    private static EmptyCell Arrive(Driver driver, int money = 500, string? unbought = null, int levelsBought = 3)
    {
        // Each list entry stands for one level bought, so three zeros own three levels. This is
        // done before the level opens.
        foreach (var turret in TurretsListSO.Instance.Turrets)
            GameStateManager.CurrentSeason.HangarTurrets[turret.Name] = [.. Enumerable.Repeat(0, levelsBought)];
        // Has to follow the loop, which would otherwise fill this turret's list again.
        if (unbought is not null) GameStateManager.CurrentSeason.HangarTurrets[unbought] = [];
        driver.Open("Level-010");
        driver.Wait(7);
        var level = LevelManager.Instance.Required();
        // UpdateMoney takes a change, not a total. For 90 with 300 in hand it is given -210, so
        // the balance ends at the wanted sum whatever the level has paid out.
        level.UpdateMoney(money - level.Config.Money);
        return Turrets.FreeCellNear(Camera.Main.Required().Owner.Position);
    }

    /// <summary>
    /// The pause lets the menu finish opening before it is photographed or tapped.
    /// </summary>
    private static void OpenOn(Driver driver, SceneObject cell)
    {
        driver.Tap(cell);
        driver.Wait(0.8f);
    }

    /// <summary>A padlock tapped on the build menu, where the third turret has not been bought.</summary>
    private static void BuildLocked(Driver driver)
    {
        // The turret left unbought is at index 2 of the level's list, which has to agree with the
        // Build2 button tapped next.
        OpenOn(driver, Arrive(driver, unbought: LevelConfigSO.Load("Level-010").Turrets[2].Turret.Name).Owner);
        driver.Tap("Build2");
        driver.Wait(0.5f);
    }

    /// <summary>The upgrade of a turret whose next mark has not been bought, tapped.</summary>
    private static void UpgradeLocked(Driver driver)
    {
        // With one level bought for each kind, the MG can stand but its next mark is locked.
        OpenOn(driver, Turrets.Build("MG", Arrive(driver, levelsBought: 1)).Owner);
        driver.Tap("Upgrade");
        driver.Wait(0.5f);
    }

    private static void Sale(Driver driver)
    {
        var sold = Turrets.Build("Cannon", Arrive(driver));
        // The second turret goes four units to the right and the Sniper later four to the left, to
        // keep the three effects apart.
        var raised = Turrets.Build("MG", Turrets.FreeCellNear(sold.Owner.Position + new Vector2(4, 0)));
        OpenOn(driver, sold.Owner);
        driver.Tap("Sell");
        // The upgrade and the new Sniper follow the sale at once, so that one picture 0.2 seconds
        // later shows selling, raising and building together.
        raised.upgrade.Upgrade();
        Turrets.Build("Sniper", Turrets.FreeCellNear(sold.Owner.Position - new Vector2(4, 0)));
        driver.Wait(0.2f);
    }

    private static void Mark(Driver driver)
    {
        var middle = Arrive(driver).Owner.Position;
        var obstacle = ObstacleCell.AvailableObstacles.MinBy(cell => Vector2.Distance(cell.Owner.Position, middle))
            .Required().Owner;
        // The MG is built beside the obstacle before the obstacle is tapped, so a gun is near when
        // it is marked.
        Turrets.Build("MG", Turrets.FreeCellNear(obstacle.Position));
        OpenOn(driver, obstacle);
    }

    private static void RoadMenu(Driver driver)
    {
        var middle = Arrive(driver).Owner.Position;
        var road = PathCell.AvailablePaths.MinBy(cell => Vector2.Distance(cell.Owner.Position, middle));
        // Opens the menu directly on the road cell nearest the middle, without a tap.
        PowerUpContextMenu.Instance.Required().Open(road.Required());
        driver.Wait(0.5f);
    }

    /// <summary>Every kind at every level, with one gun boosted.</summary>
    private static void LineUp(Driver driver)
    {
        driver.Open("Level-002");
        driver.Wait(22);
        var corner = EmptyCell.AvailableEmpties[0].Owner.Position;
        foreach (var (column, kind) in TurretsListSO.Instance.Turrets.Index())
        {
            // Kinds run to the right in steps of 2.4 and levels downwards in steps of 1.4. Column
            // 2 at level 1 aims at 5.8 right and 1.4 down from the corner, and the turret takes a
            // free cell near that point.
            for (var level = 0; level < kind.UpgradesInfoList.Count; level++)
                Turrets.Build(kind.Name, Turrets.FreeCellNear(corner + new Vector2(1 + 2.4f * column, -1.4f * level)), level);
        }

        // Boosts a single gun, after all are built, so that it can be compared with the others.
        SceneDirector.Find<Shooter>().Required().ActiveExoergic(0.5f, 1);
        driver.Wait(2.1f);
    }

    private static void Crowd(Driver driver)
    {
        var battle = new CrowdedBattle(driver);
        // Subscribed before the wait, so the battle is kept going while the four seconds pass.
        driver.Stepped += battle.KeepGoing;
        driver.Wait(4);
    }
}
