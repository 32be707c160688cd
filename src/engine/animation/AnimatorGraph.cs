namespace LootLane.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.
/// </summary>
public sealed class AnimatorGraph
{
    private const float DefaultFadeSeconds = 0.12f;

    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip);

    internal List<(string Name, AnimationClip Clip, Func<Animator, float>? Speed)> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <param name="speed">The playback speed, worked out from the animator's parameters in every frame.</param>
    public AnimatorGraph State(string name, AnimationClip clip, Func<Animator, float>? speed = null)
    {
        States.Add((name, clip, speed));
        return this;
    }

    /// <summary>Goes to a state when a condition holds, from any other state or only from the one given.</summary>
    public AnimatorGraph When(
        Func<Animator, bool> condition, string to, string? from = null, float fadeSeconds = DefaultFadeSeconds)
    {
        Transitions.Add(new Transition(from is null ? null : IndexOf(from), IndexOf(to), condition, fadeSeconds));
        return this;
    }

    /// <summary>Goes on to another state once a state's clip has played through.</summary>
    public AnimatorGraph After(string from, string to, float fadeSeconds = DefaultFadeSeconds) =>
        When(static animator => animator.HasReachedEnd, to, from, fadeSeconds);

    internal int Find(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state) return i;
        }

        return -1;
    }

    private int IndexOf(string state) =>
        Find(state) is >= 0 and var index
            ? index
            : throw new ArgumentException($"Declare the state {state} before its transitions.");

    internal readonly record struct Transition(int? From, int To, Func<Animator, bool> Condition, float FadeSeconds);
}
