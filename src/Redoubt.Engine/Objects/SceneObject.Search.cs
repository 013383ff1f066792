namespace Redoubt.Engine;

// Finding components and descendants.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    /// <summary>Looks at this object and then at its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this object and under it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The descendant at a path such as "Head/2", active or not, or null.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    public SceneObject RequireChild(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'");

    /// <summary>Everything under this object, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (next != this) yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].Active) pending.Push(next.children[i]);
            }
        }
    }

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first active descendant of a name, or null. It allocates nothing, so it may be asked every frame.</summary>
    public SceneObject? FindActive(string name)
    {
        foreach (var child in children)
        {
            if (child.Active && (child.Name == name ? child : child.FindActive(name)) is { } found) return found;
        }

        return null;
    }

    internal T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if (child.Active && child.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }
}
