namespace Redoubt.Engine;

/// <summary>Queries and contacts between the enabled colliders. Results come in the order the colliders were enabled.</summary>
public static class Physics
{
    private static List<Collider> colliders = [];
    private static List<Collider> triggers = new(capacity: 64);
    private static List<(Collider Trigger, Collider Other)> begun = [];

    /// <summary>Writes the colliders that meet a circle, as many as fit, and returns how many it wrote.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> hits) =>
        Overlap(center, Vector2.Zero, radius, hits);

    /// <summary>The same for a ray that runs straight up from <paramref name="origin"/>.</summary>
    public static int CastUp(Vector2 origin, float length, Span<Collider> hits) =>
        Overlap(origin + new Vector2(0, length / 2), new Vector2(0, length), 0, hits);

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider.IsTrigger) triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        if (collider.IsTrigger && triggers.Remove(collider)) collider.Touching.Clear();
    }

    /// <summary>The collider that a tap at a world point lands on. Triggers are never tapped.</summary>
    internal static Collider? Pick(Vector2 point)
    {
        Collider? top = null;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger && collider.TapOrder >= (top?.TapOrder ?? int.MinValue)
                && collider.Meets(point, Vector2.Zero, 0))
                top = collider;
        }

        return top;
    }

    internal static void RunContacts()
    {
        foreach (var trigger in triggers) FindNewContacts(trigger);

        // Told afterwards, because the listeners switch colliders off.
        foreach (var (trigger, other) in begun)
        {
            if (!trigger.IsRunning || !other.IsRunning) continue;
            trigger.Owner.Send(Callbacks.WhenTouching, other);
            other.Owner.Send(Callbacks.WhenTouching, trigger);
        }

        begun.Clear();
    }

    private static void FindNewContacts(Collider trigger)
    {
        var (center, touching) = (trigger.Owner.Position, trigger.Touching);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (!touching[i].IsRunning || !touching[i].Meets(center, trigger.Size, trigger.Radius)) touching.RemoveAt(i);
        }

        foreach (var other in colliders)
        {
            if (other.IsTrigger || !other.Meets(center, trigger.Size, trigger.Radius) || touching.Contains(other)) continue;
            touching.Add(other);
            begun.Add((trigger, other));
        }
    }

    private static int Overlap(Vector2 center, Vector2 size, float radius, Span<Collider> hits)
    {
        var count = 0;
        for (var i = 0; i < colliders.Count && count < hits.Length; i++)
        {
            if (colliders[i].Meets(center, size, radius)) hits[count++] = colliders[i];
        }

        return count;
    }
}
