namespace Redoubt.Game;

/// <summary>Names its object after its place on the map, so that a checkpoint finds it again in another run.</summary>
public sealed class UniqueNameSetter : Component
{
    public required string Name { get; set; }

    public void UpdateName() =>
        Owner.Name = FormattableString.Invariant($"{Name}({Rounded(Owner.Position.X):F2}, {Rounded(Owner.Position.Y):F2}, 0.00)");

    protected override void WhenCreated() => UpdateName();

    protected override void WhenEnabled() => UpdateName();

    // Adding zero turns a negative zero, which would be written "-0.00", into a plain one.
    private static double Rounded(float coordinate) => Math.Round(coordinate, 2, MidpointRounding.AwayFromZero) + 0.0;
}
