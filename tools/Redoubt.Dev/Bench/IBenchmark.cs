namespace Redoubt.Dev;

/// <summary>A measured value, and the most it may be if it has a budget.</summary>
public readonly record struct Figure(string Name, double Value, double? Limit = null)
{
    public bool IsOverBudget => Value > Limit;
}

/// <summary>A group of figures that are measured together. <c>bench</c> finds every one of these by itself.</summary>
public interface IBenchmark
{
    /// <summary>What it is asked for by on the command line.</summary>
    string Name { get; }

    IReadOnlyList<Figure> Measure();
}
