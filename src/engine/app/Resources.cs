namespace LootLane.Engine;

/// <summary>Assets that the rules ask for by name. Each is made on first use and kept for the game's life.</summary>
public static class Resources
{
    public static void Register<T>(string name, Func<T> make) where T : class =>
        App.Shared<Shelf>()[(typeof(T), name)] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>The asset of that name and type, or null when there is none.</summary>
    public static T? Load<T>(string name) where T : class =>
        App.Shared<Shelf>().TryGetValue((typeof(T), name), out var asset) ? (T)asset.Value : null;

    public static IEnumerable<T> LoadAll<T>() where T : class =>
        App.Shared<Shelf>().Where(entry => entry.Key.Item1 == typeof(T)).Select(entry => (T)entry.Value.Value);

    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>Invites the runtime to free, in the background, whatever nothing refers to any more.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    private sealed class Shelf : Dictionary<(Type, string), Lazy<object>>;
}
