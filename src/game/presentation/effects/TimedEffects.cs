namespace LootLane.Game;

/// <summary>A component that shows effect objects for a while. Every operation accepts an absent effect.</summary>
public abstract class TimedEffects : Component
{
    protected static float DurationOf(SceneObject? effect) => effect?.Get<ParticleEmitter>()?.Duration ?? 0;

    protected static void Hide(params ReadOnlySpan<SceneObject?> effects)
    {
        foreach (var effect in effects) effect.OrNull()?.SetActive(false);
    }

    /// <summary>An effect that is still showing is not restarted, and the earliest of its waits hides it.</summary>
    protected Routine ShowFor(SceneObject? effect, float seconds, string? routineName = null)
    {
        effect.OrNull()?.SetActive(true);
        return StartRoutine(HideAfter(effect, seconds), routineName);
    }

    /// <summary>
    /// Puts a crash effect and its text on the obstacle's side. The places given are those for the right side, and an
    /// obstacle dead ahead leaves both where they were.
    /// </summary>
    protected static void PlaceOnSide(
        float obstacleOffsetX, SceneObject? effect, Vector3 place, SceneObject? text, Vector3 textPlace)
    {
        if (obstacleOffsetX == 0 || effect is null) return;
        var mirror = new Vector3(MathF.Sign(obstacleOffsetX), 1, 1);
        effect.LocalPosition = place * mirror;
        text?.LocalPosition = textPlace * mirror;
    }

    private static IEnumerator<Wait> HideAfter(SceneObject? effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide(effect);
    }
}
