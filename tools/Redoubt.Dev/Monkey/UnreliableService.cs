/*
 * Makes the game's outside services unreliable by putting a proxy in each public static property
 * of Outside. Calls on a proxy arrive at Invoke, which passes them on, throws, answers with a
 * failure, delays them or drops them. The draws come from the Random handed to ReplaceAll, so the
 * trouble belongs to the seed's sequence.
 */
using System.Reflection;

namespace Redoubt.Dev;

/// <summary>Stands before an outside service, and now and then fails a request, holds it up, or loses it.</summary>
internal class UnreliableService : DispatchProxy
{
    public const string Excuse = "The service is out of order";

    private const float LongestStall = 20;

    /// <summary>
    /// These are set after Create, because DispatchProxy makes the instance through a parameterless
    /// constructor.
    /// </summary>
    private object service = null!;
    private Random chance = null!;
    private double trouble;

    /// <param name="trouble">The share of requests that go wrong.</param>
    public static void ReplaceAll(Random chance, double trouble)
    {
        // Each property here must have an interface type, a setter and a value already in place,
        // or the replacement throws.
        foreach (var slot in typeof(Outside).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var proxy = (UnreliableService)Create(slot.PropertyType, typeof(UnreliableService));
            (proxy.service, proxy.chance, proxy.trouble) = (slot.GetValue(null).Required(), chance, trouble);
            slot.SetValue(null, proxy);
        }
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var method = targetMethod.Required();
        if (MayThrow(method) && chance.Happens(trouble)) throw new InvalidOperationException(Excuse);
        if (!IsRequest(method) || !chance.Happens(trouble)) return PassOn();

        // With a known callback, half of the troubled requests fail, 40% are passed on late and
        // 10% are lost. With none, 80% are late and 20% lost.
        var failure = FailureFor(args?.LastOrDefault());
        if (failure is not null && chance.Happens(0.5)) MainThread.Post(failure);
        else if (chance.Happens(0.8)) MainThread.PostAfter(chance.NextSingle() * LongestStall, () => PassOn());
        return null;

        // Without this flag, reflection would wrap the service's own exceptions in a
        // TargetInvocationException, and callers would catch the wrong type.
        object? PassOn() => method.Invoke(service, BindingFlags.DoNotWrapExceptions, null, args, null);
    }

    private static bool MayThrow(MethodInfo method) =>
        method.DeclaringType == typeof(ICrashReporter) || method.DeclaringType == typeof(ITimeZone)
        || method.DeclaringType == typeof(IStoreApps);

    /// <summary>Whether a call is answered later, if at all.</summary>
    private static bool IsRequest(MethodInfo method) => method.DeclaringType != typeof(IBrowser) && method.Name is
        "CheckDependencies" or "Fetch" or "Activate" or "Connect" or "Initialise" or "Load" or "Prepare" or "Cache" or "Update"
        or "Authenticate" or "ManuallyAuthenticate" or "Open" or "Read" or "Commit";

    /// <summary>
    /// Matches the callback by its delegate type. A type not listed gives null, and such a request
    /// can then only be late or lost.
    /// </summary>
    private static Action? FailureFor(object? callback) => callback switch
    {
        Action<DependencyStatus> answer => () => answer(DependencyStatus.Unavailable),
        Action<TaskStatus> answer => () => answer(TaskStatus.Faulted),
        Action<SignInStatus> answer => () => answer(SignInStatus.Canceled),
        Action<SavedGameStatus> answer => () => answer(SavedGameStatus.InternalError),
        Action<SavedGameStatus, SavedGame?> answer => () => answer(SavedGameStatus.InternalError, null),
        Action<SavedGameStatus, byte[]?> answer => () => answer(SavedGameStatus.InternalError, null),
        Action<IFullScreenAd?, string?> answer => () => answer(null, Excuse),
        Action<string?> answer => () => answer(Excuse),
        _ => null,
    };
}
