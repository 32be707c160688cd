using System.Diagnostics.CodeAnalysis;

namespace LootLane.Engine;

/// <summary>A destroyed object counts as absent; use these where a reference can outlive its object.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
