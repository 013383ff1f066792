namespace Redoubt.Scenes;

/// <summary>
/// Everything of a battle that turrets need: their pools and effects, the cell menus and what those draw on the field.
/// </summary>
public static class TurretRig
{
    private const int ReadyBullets = 40;

    public static void Build(SceneObject battle)
    {
        battle.Child("BulletPool").Add(new FixedPoolManager
        {
            _bulletsInfo = [.. BulletManagerSO.Instance.Bullets
                .Select(bullet => new FixedPoolManager.BulletInfo(bullet.Type, ReadyBullets, bullet.Prefab))],
        });
        battle.Child("TurretPool").Add(new TurretPool());
        battle.Child("GunEffects").With(effects => effects.Add(new GunEffects(effects)));
        FieldMarks.Build(battle);

        var canvas = battle.Canvas("CellMenus", CanvasOrder.Hud + 1);
        var sheet = canvas.Area("Catcher");
        sheet.Add(new ColliderContextMenu { image = sheet.Add(new Image { Alpha = 0, CatchesTaps = true, Enabled = false }) });
        BuildMenuView.Build(canvas);
        TurretMenuView.Build(canvas);
        PowerUpMenuView.Build(canvas);
        LockNoteView.Build(canvas);
    }
}
