/*
 * Plays the battle for Act, which calls Fight while the view shows the field. Fight draws an
 * effort once per battle, may help a favoured one, then takes one step: resume, speed up, answer a
 * marker, watch, or order a building or upgrade. The taps go through TapOneOf, which does nothing
 * when no object fits.
 */
namespace Redoubt.Dev;

// Taps that make sense, and in some battles help from above: chance alone would seldom see a victory.
internal sealed partial class Monkey
{
    private const int Subsidy = 600;
    private const double SuddenWinChance = 0.02;
    private const float RoadsideDistance = 1.5f;

    private LevelManager? battle;
    private Effort effort;

    private enum Effort { Idle, Honest, Favoured }

    private void Fight(View view)
    {
        var level = LevelManager.Instance.Required();
        // A different LevelManager means a new battle, so the effort holds until that battle is
        // replaced.
        if (level != battle) (battle, effort) = (level, chance.Pick(Enum.GetValues<Effort>()));
        if (effort == Effort.Favoured && GameStateManager.State.Tutorial) Favour(level);

        // The order matters: a paused battle is resumed before anything else, and markers are
        // dealt with before a new order. Even an idle player does these.
        if (Tickmanager.PlaybackSpeed == 0) TapOneOf(view.Widgets, widget => widget.Name == "Pause");
        else if (Tickmanager.PlaybackSpeed == 1 && chance.Happens(0.2)) TapOneOf(view.Widgets, widget => widget.Name == "Speed");
        else if (view.Things.Exists(IsMarker)) TapOneOf(view.Things, IsMarker);
        else if (effort == Effort.Idle) Watch();
        else if (chance.Happens(0.6)) Order(view, IsRoadsidePlot, "Build");
        else Order(view, thing => thing.Get<TurretCell>() is not null, "Upgrade");
    }

    private void Favour(LevelManager level)
    {
        if (level.Config.Money < Subsidy) level.UpdateMoney(Subsidy);
        // The money comes even during a pause, but the sudden win waits until time runs. Next(1,
        // 4) gives 1 to 3 stars.
        if (Tickmanager.PlaybackSpeed == 0 || !chance.Happens(SuddenWinChance)) return;
        diary.Write("win at once");
        driver.WinWith(stars: chance.Next(1, 4));
    }

    private static bool IsMarker(SceneObject thing) => thing.Get<TargetMarker>() is not null;

    private static bool IsRoadsidePlot(SceneObject thing) => thing.Get<EmptyCell>() is not null
        && PathCell.AvailablePaths.Exists(road => Vector2.Distance(road.Owner.Position, thing.Position) < RoadsideDistance);

    /// <summary>Opens a cell's menu and takes one of its offers.</summary>
    private void Order(View view, Predicate<SceneObject> isCell, string offer)
    {
        TapOneOf(view.Things, isCell);
        // Three slow frames, 0.3 seconds, let the menu open. The view passed in predates it, so a
        // new one is read for the offers.
        driver.Step(3, SlowFrame);
        TapOneOf(new View().Widgets, widget => View.KindOf(widget.Name) == offer);
    }

    private void TapOneOf(List<SceneObject> objects, Predicate<SceneObject> fits)
    {
        if (objects.FindAll(fits) is { Count: > 0 } fitting) Tap(chance.Pick(fitting));
    }
}
