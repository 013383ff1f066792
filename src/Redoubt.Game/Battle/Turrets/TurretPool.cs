namespace Redoubt.Game;

/// <summary>Keeps a few turrets of each of the level's kinds ready, and takes back the ones that leave the board.</summary>
public sealed class TurretPool : Component
{
    public const int additionalCount = 4;

    /// <summary>A turret has left the board, sold or destroyed.</summary>
    public static Action? RemovedTurret;

    private readonly List<TurretSO> infos = [];
    private readonly List<Stack<TurretCell>> turrets = [];
    private bool isMultiplayer;

    public static TurretPool? Instance { get => field.OrNull(); private set; }

    private static Vector2 ParkingPlace => new(-1000, -1000);

    public int findIndex(TurretSO turret) => infos.FindIndex(info => info.Name == turret.Name);

    /// <summary>A turret with nothing left of its last use, in place but still inactive.</summary>
    public TurretCell getOne(TurretSO turret, Vector2 position)
    {
        var stack = StackOf(turret);
        var cell = stack.Pop();
        cell.Owner.Position = position;
        (cell.IsReadOnly, cell.empty) = (false, null);
        cell.Owner.Require<ITurret>().StartClean();
        TopUp(stack, turret);
        return cell;
    }

    public void remove(TurretCell cell)
    {
        // A mark left on it would follow the object to wherever it is built next.
        var target = cell.Owner.Get<ObstacleCell>();
        ObstaclePointer.Instance?.Close(target);
        ObstaclePointer.Instance?.Close2(target);

        cell.Owner.Active = false;
        cell.Owner.Position = ParkingPlace;
        StackOf(cell.Owner.Require<BaseTurretUpgrade>().Turret).Push(cell);
        RemovedTurret?.Invoke();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        isMultiplayer = PlayMode.IsComputerDuel;
        foreach (var limit in LevelManager.Instance.Required().Config.Turrets) StackOf(limit.Turret);
    }

    /// <summary>A kind that has no stack yet gets one.</summary>
    private Stack<TurretCell> StackOf(TurretSO turret)
    {
        if (findIndex(turret) is >= 0 and var index) return turrets[index];
        infos.Add(turret);
        turrets.Add([]);
        TopUp(turrets[^1], turret);
        return turrets[^1];
    }

    private void TopUp(Stack<TurretCell> stack, TurretSO turret)
    {
        var template = isMultiplayer ? turret.MultiPrefab : turret.Prefab;
        while (stack.Count < additionalCount) stack.Push(template.Instantiate(Owner, active: false));
    }
}
