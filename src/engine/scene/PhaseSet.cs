/*
 * Finds by reflection which frame callbacks a component type overrides, and keeps the answer per
 * type as a set of bits, one for each phase.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LootLane.Engine;

/// <summary>
/// Each value is both a bit number and an index into CallbackNames, so the two orders must match;
/// Visibility stays last because PhaseCount is derived from it.
/// </summary>
internal enum Phase { FirstFrame, Input, PhysicsStep, Frame, Animate, AfterFrame, Visibility }

/// <summary>The parts of a frame in which a component takes part.</summary>
internal readonly record struct PhaseSet(int Bits)
{
    public const int PhaseCount = (int)Phase.Visibility + 1;

    private static readonly string[] CallbackNames =
        ["OnFirstFrame", "OnInput", "OnPhysicsStep", "OnFrame", "OnAnimate", "OnAfterFrame", "OnBecameInvisible"];

    private static readonly ConcurrentDictionary<Type, PhaseSet> ByType = new();

    public bool IsEmpty => Bits == 0;

    public static PhaseSet OverriddenBy(Type type) => ByType.GetOrAdd(type, static type =>
    {
        var phases = new PhaseSet();
        for (var i = 0; i < PhaseCount; i++)
        {
            var callback = type.GetMethod(CallbackNames[i], BindingFlags.Instance | BindingFlags.NonPublic, []);
            // An override inherited from a class between this type and Component counts too, as
            // its declaring type is not Component.
            if (callback?.DeclaringType != typeof(Component)) phases = phases.With((Phase)i);
        }

        return phases;
    });

    public bool Has(Phase phase) => (Bits & 1 << (int)phase) != 0;

    /// <summary>
    /// Returns a new set and leaves this one alone: adding Frame, value 3, to an empty set gives
    /// Bits 8.
    /// </summary>
    public PhaseSet With(Phase phase) => new(Bits | 1 << (int)phase);

    public PhaseSet Without(Phase phase) => new(Bits & ~(1 << (int)phase));
}
