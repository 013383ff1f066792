namespace Redoubt.Game;

/// <summary>Estimates what is left of one group of enemies after it has filed past a number of guns.</summary>
internal sealed class AttackForecast
{
    private const float FrailHealth = 35;
    private const float SturdyDamageShare = 0.95f;
    private const int MostPierced = 4;

    private readonly List<float> health = new(128);
    private EnemyProp kind;
    private float interval;

    public bool HasSurvivor => health.Exists(static left => left > 0);

    public void Begin(Attack attack, EnemyProp enemyKind)
    {
        kind = enemyKind;
        interval = attack.Interval;
        health.Clear();
        for (var i = 0; i < attack.Count; i++) health.Add(kind.baseHealth);
    }

    /// <param name="gun">The gun that fires at the group.</param>
    /// <param name="roadCovered">The length of road within its range.</param>
    /// <param name="roadInLine">How much of that a sniper looks straight along.</param>
    public void PassBy(Shooter gun, int roadCovered, int roadInLine)
    {
        var damage = gun.BulletDamage * (kind.baseHealth < FrailHealth ? 1 : SturdyDamageShare);
        var shotsToKill = MathF.Ceiling(kind.baseHealth / gun.BulletDamage);
        var secondsInRange = roadCovered / (kind.speed * Utilities.secToFrame);
        var secondsBusy = 0f;
        for (var enemy = 0; enemy < health.Count; enemy++)
        {
            if (health[enemy] > 0)
            {
                var secondsLost = Math.Clamp(secondsBusy, 0, secondsInRange);
                var shots = MathF.Min(MathF.Ceiling((secondsInRange - secondsLost) / gun.FireRate), shotsToKill);
                health[enemy] -= damage * shots;
                if (gun.BulletType == BulletType.Sniper)
                    Pierce(gun, enemy, secondsLost, secondsInRange * roadInLine / roadCovered);
                secondsBusy = secondsLost + gun.FireRate * shots;
            }

            secondsBusy -= interval;
        }
    }

    private void Pierce(Shooter gun, int first, float secondsLost, float secondsInLine)
    {
        if (secondsLost > secondsInLine) return;
        var hits = secondsInLine / gun.FireRate + 1;
        var damage = gun.BulletDamage;
        for (var enemy = first + 1; enemy <= first + MostPierced && enemy < health.Count; enemy++)
        {
            damage *= gun.penetrateSniperOnly;
            health[enemy] -= hits * damage;
        }
    }
}
