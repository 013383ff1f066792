namespace Redoubt.Services;

/// <summary>Whether the device has a connection.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

public static partial class Outside
{
    public static IReachability Reachability { get => field ??= new LocalDevice(); set; }
}
