namespace LootLane.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component and returns it. On an active object it comes to life at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        component.SyncCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Attaches components and returns the object, for building in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on the object or below it, depth first, inactive objects included.</summary>
    public T? GetInTree<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if (child.GetInTree<T>() is { } match) return match;
        }

        return null;
    }

    /// <summary>Every such component on the object or below it, depth first, inactive objects included.</summary>
    public T[] GetAllInTree<T>() where T : class
    {
        List<T> matches = [];
        foreach (var node in Tree())
        {
            foreach (var component in node._components)
            {
                if (component is T match) matches.Add(match);
            }
        }

        return [.. matches];
    }

    /// <summary>The first such component on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();
}
