/*
 * Plays the same scripted network duel twice, once straight through and once going back to its
 * snapshots, and demands the same battle from both. Play runs the ticks, has Move send the moves
 * of both sides at fixed ticks, and collects a text from Describe at regular points. The test
 * compares the two lists entry by entry, and Difference turns a mismatch into a readable message.
 * The comparison holds only while Move depends on nothing but the tick and Describe leaves out
 * what a restore may rightly change.
 */
using System.Reflection;
using System.Text;

namespace Redoubt.Tests;

/// <summary>
/// A network duel goes back to a snapshot whenever a move arrives late, and then runs on: the battle it comes back to must
/// be the battle it left, or the two clients part ways.
/// </summary>
public sealed class RestoreTests
{
    /// <summary>
    /// Both attacks stand in one string and so make up a single wave, which keeps two kinds of
    /// enemies on the road together.
    /// </summary>
    private static readonly SmallLevel Busy = SmallDuel.Level with
    {
        Waves = [$"{SmallLevel.Attack(EnemyType.Jeep, count: 30, interval: 0.7f)}, {SmallLevel.Attack(EnemyType.SimpleSoldier, count: 30, interval: 0.4f)}"],
    };

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(99)]
    public void A_battle_made_again_from_each_snapshot_some_ticks_after_it_is_taken_runs_on_as_if_it_never_was(int after)
    {
        var untouched = Play(putBackAfter: null);
        var putBack = Play(putBackAfter: after);

        // Without this check, a run that took few or no samples would pass with hardly anything
        // compared.
        Assert.True(untouched.Count >= 10);
        for (var i = 0; i < untouched.Count; i++) Assert.True(untouched[i] == putBack[i], Difference(untouched[i], putBack[i]));
    }

    /// <summary>The first line that differs, with the words in which it does; empty when none does.</summary>
    private static string Difference(string expected, string actual)
    {
        // This is called for equal pairs too, since the message is worked out before the assertion
        // looks at its condition. It must therefore cope with finding no difference.
        var (were, are) = (expected.Split('\n'), actual.Split('\n'));
        for (var i = 0; i < Math.Max(were.Length, are.Length); i++)
        {
            var (was, now) = (were.ElementAtOrDefault(i) ?? "", are.ElementAtOrDefault(i) ?? "");
            if (was == now) continue;
            // Fields are parted by bars, and Except keeps those found on one side only.
            // "Gun:|a=1|b=2" against "Gun:|a=1|b=3" gives "Gun: b=2 became b=3".
            var (old, fresh) = (was.Split('|'), now.Split('|'));
            // The first line of each text carries the tick. The excerpt starts two lines before
            // the difference; near the top the count to skip goes negative, and Skip then skips
            // nothing.
            return $"{were[0]}, line {i}: {old[0]} {string.Join(" ", old.Except(fresh))} became {string.Join(" ", fresh.Except(old))}\n"
                + $"was:\n{string.Join('\n', were.Skip(i - 2).Take(6))}\nis:\n{string.Join('\n', are.Skip(i - 2).Take(6))}";
        }

        return "";
    }

    /// <param name="putBackAfter">How many ticks after each save the battle goes back to it and runs again; null for never.</param>
    private static List<string> Play(int? putBackAfter)
    {
        using var battle = SmallDuel.OverNetwork(out var server, Busy);
        var client = NetcodeManager.Instance!;
        var seen = new List<string>();
        var putBackTo = 0u;
        while (Tickmanager.frame < 2200)
        {
            // Moves are sent before their round's tick is run. None are sent while the frame
            // equals the snapshot last gone back to, so standing there again does not repeat them.
            if (Tickmanager.frame != putBackTo) Move(battle, server, client, Tickmanager.frame);
            battle.Ticks(1);
            var saved = SnapshotManager.Instance!.Snaps.frame;
            // With null for putBackAfter the sum is null and equals no frame, so the untouched run
            // never goes back. With 60, a snapshot of tick 200 is gone back to at tick 260. The
            // second condition allows this once for each snapshot.
            if (Tickmanager.frame == saved + putBackAfter && saved > putBackTo)
            {
                putBackTo = saved;
                Tickmanager.RollBack(0);
                battle.Driver.Step();
            }

            // Sampling comes after going back, so a sample due in the same round describes the
            // battle made again, not the one it replaced.
            if (Tickmanager.frame % SnapshotManager.TicksBetweenSaves == 50) seen.Add(Describe());
        }

        // A refused move would leave less to compare, so the script must be accepted whole. The
        // next check likewise makes sure that the field is not bare at the end.
        Assert.DoesNotContain(battle.Driver.Messages, message => message.StartsWith("Ignored", StringComparison.Ordinal));
        Assert.True(EnemyECS.enemyList.Count + SmallDuel.TurretsOf(isPlayer1: false).Length > 0);
        return seen;
    }

    /// <summary>The same moves at the same ticks, whatever became of the battle.</summary>
    private static void Move(SmallBattle battle, ScriptedServer server, NetcodeManager client, uint frame)
    {
        void Theirs(NetworkInputs input)
        {
            // The stamp lies two ticks ahead, so a move scripted at 20 is meant for tick 22. The
            // step lets the client take the message in before the battle goes on.
            input.frame = frame + 2;
            server.Say(input);
            battle.Driver.Step();
        }

        void Mine(NetworkInputs input) => client.Send(input, frame + 2);

        switch (frame)
        {
            case 20:
                Mine(new CreateTowerInput { towerType = 0, posX = -10, posY = 20 });
                // Positions are in tenths of a cell and in the sender's own view, so the rival's
                // (-30, 20) stands at (3, -2) for this client.
                Theirs(new CreateTowerInput { towerType = 2, posX = -30, posY = 20 });
                break;
            case 150:
                Mine(new CreateTowerInput { towerType = 1, posX = -20, posY = 20 });
                Mine(new CreateTowerInput { towerType = 2, posX = -40, posY = 20 });
                Theirs(new CreateTowerInput { towerType = 0, posX = -10, posY = 20 });
                break;
            case 260:
                Mine(new ObstaclePointerInput { posX = -30, posY = 10 });
                Theirs(new PowerupInput { powerupType = 1, posX = 10, posY = 30 });
                break;
            case 420:
                // The index runs over the turrets of both sides: here 0 is this player's first and
                // 1 is the rival's.
                Mine(new UpgradeTowerInput { towerIndex = 0 });
                Theirs(new UpgradeTowerInput { towerIndex = 1 });
                break;
            case 640:
                Mine(new PowerupInput { powerupType = 1, posX = 20, posY = 30 });
                Theirs(new ObstaclePointerInput { posX = -30, posY = 10 });
                break;
            case 930:
                Mine(new DeleteTowerInput { towerIndex = 0 });
                Theirs(new CreateTowerInput { towerType = 1, posX = 0, posY = 20 });
                break;
            case 1210:
                Mine(new CreateTowerInput { towerType = 2, posX = 10, posY = 20 });
                Theirs(new UpgradeTowerInput { towerIndex = 0 });
                Theirs(new PowerupInput { powerupType = 1, posX = -20, posY = 30 });
                break;
        }
    }

    /// <summary>Everything that ticks, field by field, and the enemies, money and bases.</summary>
    private static string Describe()
    {
        var text = new StringBuilder($"tick {Tickmanager.frame}\n");
        var level = LevelManager.Instance!;
        text.AppendLine($"money {level.Config.Money} {level.Money2} health {level.Config.Health} {level.Health2}");
        foreach (var enemy in EnemyECS.enemyList) text.AppendLine($"mine {enemy}");
        foreach (var enemy in EnemyECS.enemyList2) text.AppendLine($"theirs {enemy}");
        // What is left of a destroyed one counts for nothing.
        foreach (var obstacle in ObstacleDamageable.allObstacles)
            text.AppendLine($"obstacle {obstacle.Owner.Position} {(obstacle.Owner.Active ? obstacle.CurrentHealth : "destroyed")}");
        foreach (var component in ComponentList.components)
        {
            text.Append($"{component.GetType().Name}:");
            // Climbs from the component's own class to just below Component. Reflection does not
            // return a base class's private fields with those of a derived one, so each level is
            // asked for its own.
            for (var type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Counted afresh at each registration, which a restore makes again.
                    if (type == typeof(FrameDependent)) continue;
                    text.Append($"|{field.Name}={Value(field.GetValue(component))}");
                }
            }

            text.AppendLine();
        }

        return text.ToString();
    }

    /// <summary>
    /// Objects and components are written by name, so a restored one that is a new instance still
    /// compares equal. A value of a type not listed here comes out empty, and a difference in it
    /// goes unseen; a new kind of state needs a case of its own.
    /// </summary>
    private static string Value(object? value) => value switch
    {
        null => "null",
        bool or int or uint or float or byte or short or Enum or Vector2 or string => $"{value}",
        SceneObject scene => $"object {scene.Name}",
        Component component => $"{component.GetType().Name} of {component.Owner.Name}",
        IEnumerable<int> numbers => $"[{string.Join(",", numbers)}]",
        _ => "",
    };
}
