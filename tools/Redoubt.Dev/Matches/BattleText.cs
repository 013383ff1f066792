using System.Globalization;
using System.Text;

namespace Redoubt.Dev;

/// <summary>
/// The whole state of a network duel at one tick, as one client sees it, in a text that another client's can be held
/// against. Each line is "what = value". The client's own side is "mine" and the other player's "theirs"; a position is
/// written "@x,y" in this client's map, so that the other client's text, turned half a circle, must read the same.
/// Turrets and enemies are named by their place among their side's own, obstacles and cells by where they stand.
/// </summary>
public static class BattleText
{
    public const string Mine = "mine", Theirs = "theirs";

    private static CultureInfo Plain => CultureInfo.InvariantCulture;

    public static string Describe(Snapshot saved)
    {
        var level = LevelManager.Instance.Required();
        var text = new StringBuilder();
        Line(text, "tick", $"{saved.frame}");
        foreach (var isPlayer1 in (bool[])[true, false])
        {
            var side = isPlayer1 ? Mine : Theirs;
            Line(text, $"{side} base", $"{(isPlayer1 ? level.Config.Health : level.Health2)}");
            Line(text, $"{side} money", $"{(isPlayer1 ? level.Config.Money : level.Money2)}");
            Line(text, $"{side} wave", $"{(isPlayer1 ? saved.currentWaveIndex : saved.currentWaveIndex2)}");
            var waves = WaveSpawner.Instance.Required().ProgressOf(isPlayer1);
            Line(text, $"{side} wave progress",
                $"waiting {waves.IsWaiting} for {Number(waves.StartTimer)}, {waves.RemainedEnemy} left, released "
                + $"{string.Join(" ", waves.SpawnedEnemyCount)}, delays {string.Join(" ", waves.DelayTimer.Select(Number))}, "
                + $"intervals {string.Join(" ", waves.IntervalTimer.Select(Number))}");
            var turrets = TurretCell.AvailableTurrets.Where(turret => turret.isPlayer1 == isPlayer1);
            foreach (var (index, turret) in turrets.Index())
            {
                var health = turret.Owner.Get<ObstacleDamageable>()?.CurrentHealth;
                Line(text, $"{side} turret {index}",
                    $"{turret.upgrade.Turret.Name} level {turret.upgrade.Level} at {At(turret.Owner.Position, cells: true)}"
                    + $" health {Number(health ?? 0)}");
            }

            foreach (var (index, turret) in turrets.Index())
            {
                if (turret.Owner.Get<Shooter>() is not { } gun) continue;
                Line(text, $"{side} gun {index}",
                    $"heading {Number(gun.q)} loaded in {Number(gun._shootCountDown)} at enemy {gun._targetIndex} searching {gun._isActiveFinding}");
            }

            BaseBullet[] flying = [.. SimpleBullet.simpleBullets, .. SniperBullet.sniperBullets];
            foreach (var (index, bullet) in flying.Where(bullet => bullet.isPlayer1 == isPlayer1).Index())
                Line(text, $"{side} bullet {index}", $"{bullet.type} at {At(bullet._pos)} damage {Number(bullet._damage)}");

            foreach (var (index, powerUp) in saved.powerups.Where(powerUp => powerUp.isPlayer1 == isPlayer1).Index())
                Line(text, $"{side} power-up {index}", $"{powerUp.info.Name} at {At(powerUp.pos)} timer {Number(powerUp.timer)}");
            var mark = isPlayer1 ? saved.pointerPlayer1 : saved.pointerPlayer2;
            if (mark is not null) Line(text, $"{side} mark", At(mark.Owner.Position, cells: true));
            foreach (var (index, enemy) in EnemyECS.ListOf(isPlayer1).Index())
                Line(text, $"{side} enemy {index}", $"kind {enemy.typeIndex} at {At(enemy.pos)} health {Number(enemy.health)}");
        }

        // Where each side's and neither side's components tick: one that leaves in the middle of a tick makes the next sit it out.
        // The random-input bot is one client's hand, not part of the battle, and ticks ahead of it.
        var order = ComponentList.components.Where(component => component is not MultiplayerTestSystem).Index().ToList();
        foreach (var (side, isPlayer1) in (ReadOnlySpan<(string, bool?)>)[(Mine, true), (Theirs, false), ("shared", null)])
        {
            var places = order.Where(entry => SideOf(entry.Item) == isPlayer1).Select(entry => $"{entry.Index}:{entry.Item.GetType().Name}");
            Line(text, $"{side} ticks", string.Join(",", places));
        }

        foreach (var obstacle in ObstacleDamageable.allObstacles.Where(obstacle => !obstacle.isTurret))
        {
            // What is left of a destroyed one counts for nothing, and a restore does not keep it.
            var state = obstacle.Owner.Active ? $"standing health {Number(obstacle.CurrentHealth)}" : "destroyed";
            Line(text, $"obstacle {At(obstacle.Owner.Position, cells: true)}", state);
        }

        foreach (var cell in EmptyCell.AllEmpties.Where(cell => !cell.Owner.Active || cell.IsCovered))
        {
            var cover = cell.Owner.Active ? "under an obstacle" : "under a turret";
            Line(text, $"cell {At(cell.Owner.Position, cells: true)}", cover);
        }

        return text.ToString();
    }

    /// <summary>The facts of a text by what they are about, turned to the other client's view when asked.</summary>
    public static Dictionary<string, string> Read(IEnumerable<string> lines, bool mirrored)
    {
        var facts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            if (line.Split(" = ", 2) is not [var what, var value]) continue;
            facts[mirrored ? Mirror(what, swapSides: true) : what] = mirrored ? Mirror(value, swapSides: false) : value;
        }

        return facts;
    }

    private static bool? SideOf(FrameDependent component) => component switch
    {
        Shooter gun => gun.isPlayer1,
        BaseBullet bullet => bullet.isPlayer1,
        PowerUpPrefabBase powerUp => powerUp.isPlayer1,
        _ => null,
    };

    /// <summary>A number as it reads back to the same bits, with no negative zero.</summary>
    public static string Number(float value) => (value == 0 ? 0 : value).ToString("R", Plain);

    private static string At(Vector2 position, bool cells = false) =>
        cells
            ? $"@{Cell(position.X)},{Cell(position.Y)}"
            : $"@{Number(position.X)},{Number(position.Y)}";

    private static string Cell(float position) => Number(Convert.ToInt16((double)(position * BaseCell.CoordinatesPerUnit)));

    private static void Line(StringBuilder text, string what, string value) => text.Append(Plain, $"{what} = {value}\n");

    private static string Mirror(string text, bool swapSides)
    {
        var words = text.Split(' ');
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i].StartsWith('@') && words[i][1..].Split(',') is [var x, var y])
                words[i] = $"@{Negated(x)},{Negated(y)}";
            else if (swapSides && i == 0) words[i] = words[i] switch { Mine => Theirs, Theirs => Mine, _ => words[i] };
        }

        return string.Join(' ', words);
    }

    private static string Negated(string number) =>
        float.TryParse(number, NumberStyles.Float, Plain, out var value) ? Number(-value) : number;
}
