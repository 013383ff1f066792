namespace Redoubt.Dev;

/// <summary>
/// A turret that the bot wants on a cell: a new one, a higher level of what stands there, or something in its place.
/// </summary>
/// <param name="Cost">All the money it takes, less what selling brings.</param>
internal sealed record Project(EmptyCell Site, TurretCell? Standing, Weapon Goal, int Cost)
{
    public bool NeedsSale => Standing is not null && Standing.upgrade.Turret != Goal.Kind;

    /// <summary>A project is paid for level by level, but nothing is sold until its replacement can be finished.</summary>
    public int MoneyToStart => NeedsSale ? Cost : Goal.Kind.Price;
}

/// <summary>Chooses what to spend on next: whatever adds the most strength for its price.</summary>
internal sealed class Planner
{
    /// <summary>How far its liking for a cell strays from the cell's worth, so that no two tries are alike.</summary>
    private const float Whimsy = 0.2f;

    /// <summary>Good cells run out, so taking one counts as costing this much more.</summary>
    private const int GroundRent = 15;

    /// <summary>Once an enemy has come this share of its way, there is no time to save up.</summary>
    private const float AlarmingAdvance = 0.8f;

    /// <summary>
    /// A newcomer takes any of this many best projects, so long as it is worth at least this share of the best one.
    /// </summary>
    private const int FewBest = 3;

    private const float GoodEnough = 0.6f;

    private readonly LevelConfigSO level = LevelManager.Instance.Required().Config;
    private readonly Dictionary<EmptyCell, float> likings = [];
    private readonly Dictionary<TurretSO, Weapon[]> weapons;
    private readonly List<LevelConfigSO.LimitationInfo> limits;
    private readonly Scout scout;
    private readonly Forecast forecast;
    private readonly Random whims;
    private readonly Tactics tactics;
    private readonly List<(Project Project, float Merit)> candidates = [];

    public Planner(Scout scout, Tactics tactics, Random whims)
    {
        (this.scout, this.whims, this.tactics, forecast) = (scout, whims, tactics, new Forecast(scout.Lanes));
        weapons = level.Turrets.ToDictionary(
            limit => limit.Turret,
            limit => limit.Turret.UpgradesInfoList.Select((_, tier) => new Weapon(limit.Turret, tier)).ToArray());
        limits = [.. level.Turrets.Where(limit => limit.Upgrade > 0 && tactics.Allows(limit.Turret.Name))
            .Select(limit => tactics.IsShopper ? limit : limit with { Upgrade = 1 })];
    }

    public bool CanAffordAnything => limits.Exists(limit => limit.Turret.Price <= level.Money);

    /// <summary>The best project, which may be one to save up for; null if nothing would help.</summary>
    public Project? Choose()
    {
        foreach (var weapon in weapons.Values.SelectMany(levels => levels)) weapon.Appraise(scout);
        var (turrets, threats) = (TurretCell.AvailableTurrets.FindAll(turret => turret.isPlayer1), scout.Threats());
        var board = turrets.ConvertAll(
            turret => new Emplacement(turret.Owner.Position, weapons[turret.upgrade.Turret][turret.upgrade.Level]));
        var strength = forecast.Strength(board, threats);
        var budget = turrets.Count == 0 || scout.FurthestAdvance > AlarmingAdvance ? level.Money : int.MaxValue;
        candidates.Clear();
        foreach (var project in Projects(turrets).Where(project => project.MoneyToStart <= budget && IsAtEase(project)))
        {
            List<Emplacement> changed = [.. board, new(project.Site.Owner.Position, project.Goal)];
            if (project.Standing is { } standing) changed.RemoveAt(turrets.IndexOf(standing));
            var rent = project.Standing is null ? GroundRent : 0;
            var merit = (forecast.Strength(changed, threats) - strength) * LikingFor(project.Site) / (project.Cost + rent);
            if (merit > 0) candidates.Add((project, merit));
        }

        if (candidates.Count == 0) return null;
        if (!tactics.IsNewcomer) return candidates.MaxBy(candidate => candidate.Merit).Project;
        candidates.Sort((one, other) => other.Merit.CompareTo(one.Merit));
        var bestMerit = candidates[0].Merit;
        var good = candidates.Take(FewBest).Count(candidate => candidate.Merit >= GoodEnough * bestMerit);
        return candidates[whims.Next(good)].Project;
    }

    /// <summary>
    /// A newcomer never sells, and upgrades only with the price of a new turret left over, or when no cell is free.
    /// </summary>
    private bool IsAtEase(Project project)
    {
        if (!tactics.IsNewcomer || project.Standing is null) return true;
        if (project.NeedsSale) return false;
        var spare = level.Money - project.MoneyToStart;
        return spare >= limits.Min(limit => limit.Turret.Price)
            || !EmptyCell.AvailableEmpties.Exists(IsFree);
    }

    private IEnumerable<Project> Projects(List<TurretCell> turrets)
    {
        var freeCells = EmptyCell.AvailableEmpties.FindAll(IsFree);
        foreach (var limit in limits)
        {
            var (kind, first, top) = (limit.Turret, weapons[limit.Turret][0], weapons[limit.Turret][limit.Upgrade - 1]);
            var ofKind = turrets.FindAll(turret => turret.upgrade.Turret == kind);
            foreach (var turret in ofKind.Where(turret => turret.upgrade.Level < top.Level))
                yield return new Project(turret.empty.Required(), turret, weapons[kind][turret.upgrade.Level + 1], kind.Price);

            if (limit.Count > 0 && ofKind.Count >= limit.Count) continue;
            foreach (var cell in freeCells) yield return new Project(cell, null, first, kind.Price);

            // Trading up only for something much dearer keeps it from selling back and forth.
            var fullPrice = kind.Price * limit.Upgrade;
            foreach (var turret in turrets.Except(ofKind).Where(turret => 2 * turret.upgrade.SellValue <= fullPrice))
                yield return new Project(turret.empty.Required(), turret, top, fullPrice - turret.upgrade.SellValue);
        }
    }

    /// <summary>A cell that can take a turret now; against the computer, only on the bot's own side.</summary>
    private static bool IsFree(EmptyCell cell) => !cell.IsCovered && (!PlayMode.PlaysBothSides || cell.y > 0);

    private float LikingFor(EmptyCell cell) =>
        likings.TryGetValue(cell, out var liking) ? liking : likings[cell] = 1 - Whimsy * whims.NextSingle();
}
