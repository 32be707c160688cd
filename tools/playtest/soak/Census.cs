using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LootLane.Playtest;

/// <summary>
/// Counts all that one game keeps alive: objects by type and name, and the longest list or handler list in each field.
/// Unlike the size of the heap, it tells games that run side by side apart, and names what has grown.
/// </summary>
public sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Name)[]> FieldsByType = new();

    private readonly HashSet<object> _met = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _unvisited = [];

    public Census(App game)
    {
        for (Meet(game); _unvisited.TryPop(out var next);) Visit(next);
        foreach (var found in Scene.Objects) Count($"objects named {found.Name}");
        Totals = new CensusTotals(_met.Count, Scene.Objects.Count, Scene.RoutineCount, Handlers);
    }

    public Dictionary<string, int> Counts { get; } = [];

    public CensusTotals Totals { get; }

    private int Handlers { get; set; }

    /// <summary>
    /// Meshes and textures are shared between games; the platform and the watchers lead out of this one.
    /// </summary>
    private static bool IsFollowed(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsFunctionPointer) &&
        type != typeof(string) && type != typeof(Mesh) && type != typeof(Texture) && type != typeof(Platform) &&
        !type.IsAssignableTo(typeof(MemberInfo)) && type.Namespace != "SkiaSharp" &&
        type.Assembly != typeof(Census).Assembly &&
        (!type.IsValueType || FieldsOf(type).Length > 0);

    private static (FieldInfo Field, string Name)[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(OwnFields).Where(field => IsFollowed(field.FieldType))
            .Select(field => (field, $"{type.Name}.{field.Name}")),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);

    private void Meet(object? found)
    {
        if (found is null || !IsFollowed(found.GetType())) return;
        if (found is ValueType || _met.Add(found)) _unvisited.Push(found);
    }

    private void Visit(object subject)
    {
        var type = subject.GetType();

        // An array is counted by the field that holds it; the spare room of a list is not counted at all.
        var isOurs = !type.IsArray && type.Namespace?.StartsWith(nameof(LootLane)) == true;
        if (isOurs) Count(type.Name);
        if (subject is Delegate handlers)
        {
            foreach (var handler in handlers.GetInvocationList()) Meet(handler.Target);
            return;
        }

        if (subject is Array array && IsFollowed(type.GetElementType()!))
        {
            foreach (var element in array) Meet(element);
        }

        if (isOurs && subject is ICollection entries) Measure($"{type.FullName} entries", entries.Count);
        foreach (var (field, name) in FieldsOf(type))
        {
            var value = field.GetValue(subject);
            if (isOurs && value is ICollection held) Measure(name, held.Count);
            if (isOurs && value is Delegate list)
            {
                Measure(name, list.GetInvocationList().Length);
                Handlers += list.GetInvocationList().Length;
            }

            Meet(value);
        }
    }

    private void Count(string kind) => Counts[kind] = Counts.GetValueOrDefault(kind) + 1;

    // The longest and not the sum, which would also grow as more objects make their tables on first use.
    private void Measure(string field, int length) => Counts[field] = Math.Max(Counts.GetValueOrDefault(field), length);
}

public sealed record CensusTotals(int HeapObjects, int SceneObjects, int Routines, int Handlers);
