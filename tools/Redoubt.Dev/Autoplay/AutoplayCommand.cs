/*
 * Defines the autoplay command and runs it. Define ties the options to Run, which turns the parsed
 * values into Tactics and an Outing, plays the targets in the order given, and returns the exit
 * code. The outing reports each battle through Print.
 */
using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>Lets the bot play, and prints a line for each battle.</summary>
internal sealed class AutoplayCommand : IDevCommand
{
    private readonly Argument<string[]> targets = new("TARGET")
    {
        Description = "A level's name, levels (each one after the tutorial, on its own), campaign, event or duel",
        Arity = ArgumentArity.OneOrMore,
    };

    /// <summary>
    /// The default is a fixed 1, so runs without the option repeat each other too.
    /// </summary>
    private readonly Option<int> seed =
        new("--seed") { Description = "One seed always gives the same lines", DefaultValueFactory = _ => 1 };
    private readonly Option<PlayStyle> style = new("--style") { Description = "How hard the bot tries" };
    private readonly Option<int> rating = new("--rating") { Description = "The duel rating, which sets the opponent's strength" };
    private readonly Option<string?> only =
        new("--only") { Description = "The one turret that the bot builds against ground troops" };
    private readonly Option<string?> without = new("--without") { Description = "A turret that the bot neither buys nor builds" };
    /// <summary>
    /// Nullable, so that no option at all can be told from an explicit 0.
    /// </summary>
    private readonly Option<float?> pause =
        new("--pause") { Description = "Seconds of rest after each move (1 in a duel, else 0)" };
    private readonly Option<string?> through =
        new("--through") { Description = "The campaign level after whose first win a campaign stops" };
    private readonly Option<bool> details =
        new("--details") { Description = "Adds how close each wave came, and what was built" };

    public Command Define()
    {
        // An option must be listed here to be parsed, as well as read in Run.
        var command = new Command("autoplay", "Lets a bot play headless, by tapping")
        {
            targets, seed, style, rating, only, without, pause, through, details,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var tactics = new Tactics(given.GetValue(style))
        {
            Only = given.GetValue(only), Without = given.GetValue(without), Pause = given.GetValue(pause),
        };
        var outing = new Outing(tactics, new DriverOptions { Seed = given.GetValue(seed) }, Print)
        {
            Rating = given.GetValue(rating), Through = given.GetValue(through),
        };
        try
        {
            // Count goes through all targets, so a lost one does not keep the next from being
            // played.
            var failures = given.GetRequiredValue(targets).Count(target => !outing.Play(target));
            // Failures count against the run only when the tactics are unhindered: one lost target
            // of three gives 1 then, and 0 otherwise.
            return failures > 0 && tactics.IsUnhindered ? 1 : 0;
        }
        catch (InvalidOperationException failure)
        {
            // BattleBot throws this when a battle is stuck, for one. It ends the run with 1
            // whatever the tactics, and the remaining targets are not played.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        void Print(BattleResult result) => Console.WriteLine(
            given.GetValue(details) ? $"{result} {result.Details}" : $"{result}");
    }
}
