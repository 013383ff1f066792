/*
 * Keeps one stack of inactive power-ups for each kind in the level's list, with both lists sharing
 * the same index. Launch takes an object, sets it up and activates it; when it has run its course
 * it hands itself back through remove. Stacks are filled at the start and after each take.
 */
namespace Redoubt.Game;

/// <summary>Keeps spare objects of each of the level's power-ups.</summary>
public sealed class PowerupPool : Component
{
    public const int additionalCount = 2;

    private List<PowerUpSO> infos = [];
    private List<Stack<PowerUpPrefabBase>> turrets = [];

    public static PowerupPool? Instance { get => field.OrNull(); private set; }

    public int findIndex(PowerUpSO info)
    {
        for (var i = 0; i < infos.Count; i++)
        {
            if (infos[i].Name == info.Name) return i;
        }

        return -1;
    }

    /// <summary>An inactive object at the position, for the caller to activate and set up.</summary>
    public PowerUpPrefabBase getOne(PowerUpSO info, Vector2 pos)
    {
        var kind = findIndex(info);
        if (kind < 0) throw new ArgumentException($"This level has no power-up named '{info.Name}'", nameof(info));
        // The stack cannot be empty here, because it is topped up to two at the start and again
        // after every take.
        var powerUp = turrets[kind].Pop();
        powerUp.Owner.Position = pos;
        // Creates an object only when needed: a stack of two drops to one and gets one more, while
        // a stack of three, after a return, just drops to two.
        TopUp(kind);
        return powerUp;
    }

    /// <summary>Puts one of a side's power-ups on the map and starts it.</summary>
    public PowerUpPrefabBase Launch(PowerUpSO info, Vector2 pos, bool isPlayer1)
    {
        var powerUp = getOne(info, pos);
        // Setup precedes activation, so the side, strength and timer are in place before the
        // enabling hook runs.
        powerUp.Setup(isPlayer1, info);
        powerUp.Owner.Active = true;
        return powerUp;
    }

    public void remove(PowerUpPrefabBase cell)
    {
        // Switching off runs the power-up's own clean-up, which leaves the map's list and undoes
        // its effects before the object can be taken again.
        cell.Owner.Active = false;
        turrets[findIndex(cell.myConfig.Required())].Push(cell);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        infos = [.. LevelManager.Instance.Required().Config.PowerupsInfo.Select(entry => entry.Powerup)];
        turrets = infos.ConvertAll(_ => new Stack<PowerUpPrefabBase>());
        for (var kind = 0; kind < infos.Count; kind++) TopUp(kind);
    }

    private void TopUp(int kind)
    {
        while (turrets[kind].Count < additionalCount) turrets[kind].Push(infos[kind].Prefab.Instantiate(Owner, active: false));
    }
}
