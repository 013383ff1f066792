/*
 * Holds the tuning of the enemy kinds and looks it up by casting an EnemyType to an array index,
 * which is right only while the array keeps the order that Validate demands.
 */
namespace Redoubt.Game;

/// <summary>Every kind of enemy, in the order of <see cref="EnemyType"/>.</summary>
public sealed class EnemyManagerSO : IValidated
{
    public const string ResourceName = "EnemyConfig";

    public required EnemySO[] Enemies;

    public static EnemyManagerSO Instance => Resources.Load<EnemyManagerSO>(ResourceName);

    public Template GetPrefab(EnemyType type) => Enemies[(int)type].Prefab;

    public int GetValue(EnemyType type) => Enemies[(int)type].value;

    public int GetOrder(EnemyType type) => Enemies[(int)type].order;

    public IEnumerable<Problem> Validate()
    {
        var kinds = Enum.GetValues<EnemyType>();
        // SequenceEqual compares lengths too, so a missing, extra or repeated kind fails just as a
        // misplaced one does.
        if (!Enemies.Select(enemy => enemy.Type).SequenceEqual(kinds))
            yield return new Problem(nameof(Enemies), $"the enemies must be, in this order: {string.Join(", ", kinds)}");
    }
}
