namespace LootLane.Engine;

/// <summary>
/// A component of which a scene holds one. It can be reached from the moment it is added to an object, so the order
/// in which a scene's components are created never matters.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The one component, or null while the scene has none.</summary>
    public static T? instance => App.Shared<Holder>().Component.OrNull();

    /// <summary>The one component, where its absence would be a fault of the scene.</summary>
    public static T Instance => instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnAttach() => App.Shared<Holder>().Component = (T)this;

    private sealed class Holder
    {
        public T? Component;
    }
}
