/*
 * Checks the aircraft that brings an attack's enemies, from its approach through landing to its
 * departure or its loss. Both tests play the Airborne level, in which the first wave's two jeeps
 * come by carrier and the second wave waits long enough not to interfere. PersonnelCarrier.objs
 * holds the carrier only while it is in flight, and the wave's remaining count includes passengers
 * who have not yet appeared.
 */
namespace Redoubt.Tests;

public sealed class CarrierTests : PowerBattle
{
    private const int FlightTicks = 600, Passengers = 2;

    private static readonly SmallLevel Airborne = new()
    {
        Map = [",,,,,,,,,,,", ",........,,", ",........,,", "E########B,", ",....#...,,", ",....L...,,", ",,,,,,,,,,,"],
        Paths = "{Id: 10, Points: [[0, 3], [9, 3]]}, {Id: 20, Points: [[5, 5], [5, 3], [9, 3]]}",
        Waves =
            [SmallLevel.Attack(EnemyType.Jeep, Passengers, delay: 5, path: 20), SmallLevel.Attack(EnemyType.Jeep, delay: 3000)],
        Carriers = "{WaveIndex: 0, AttackIndex: 0, From: [5, 11], Exit: [12, 5]}",
        Turrets = ["MG", "Cannon", "Anti Aircraft Gun", "Radar", "TimeWarping"],
    };

    /// <summary>
    /// Searches the scene on every read, so null means that the carrier is gone.
    /// </summary>
    private static PersonnelCarrierPrefab? Carrier => SceneDirector.Find<PersonnelCarrierPrefab>();

    [Fact]
    public void A_carrier_lands_as_its_attack_begins_is_safe_there_and_leaves_after_the_wave()
    {
        Start(Airborne);
        RunToWave(0);
        Assert.Single(PersonnelCarrier.objs);
        while (EnemyECS.enemyList.Count == 0) Battle.Ticks(1);
        Driver.Step();
        Assert.Equal(CarrierState.Landed, Carrier!._state);
        Assert.Empty(PersonnelCarrier.objs);
        // Map cell [5, 5], where path 20 begins, lies at (0, -2) in the world.
        Assert.InRange(Vector2.Distance(Carrier.Owner.Position, new Vector2(0, -2)), 0, 0.05f);
        Assert.Equal(0.8f, Carrier.Owner.Scale.X, 0.01f);

        // Even the greatest damage must not hurt a landed carrier or take its passengers out of
        // the wave.
        Carrier.Owner.Require<PersonnelCarrierDamageable>().TakeDamage(float.MaxValue, true, true);
        Assert.Equal(Passengers, Battle.Spawner._remainedEnemy);

        RunToWave(1);
        Assert.Equal(CarrierState.Leaving, Carrier._state);
        Battle.Ticks(2 * FlightTicks);
        Driver.Step();
        Assert.Null(Carrier);
    }

    [Fact]
    public void A_carrier_shot_down_pays_for_its_passengers_and_the_wave_ends_without_them()
    {
        Start(Airborne);
        Battle.Build("Anti Aircraft Gun", 1, -2);
        RunToWave(0);
        // One hit of the gun is now enough to bring it down.
        Carrier!.Owner.Require<PersonnelCarrierDamageable>().CurrentHealth = SmallRecords.GunDamage;
        var money = Battle.Level.Config.Money;
        Tickmanager.PlaybackSpeed = 2;
        Driver.WaitUntil(() => Carrier is null);
        // Reaching the next wave proves that the passengers no longer count as remaining, since
        // they never set foot on the ground.
        RunToWave(1);

        Assert.Equal(money + Passengers * SmallRecords.EnemyValue, Battle.Level.Config.Money);
        Assert.Equal((0, 10), (EnemyECS.count, (int)Battle.Level.Config.Health));
    }
}
