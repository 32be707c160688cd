namespace LootLane.Engine;

/// <summary>
/// Plays the states of a graph as its parameters change. What one state moves and the next does not goes back to the
/// pose it was built in. Deactivating the owner returns to the first state and clears the parameters.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private Playback[] _playbacks = [];
    private RestPose[][]? _restByState;
    private int _state;

    public AnimatorGraph Graph => graph;

    public float Speed { get; set; } = 1;

    /// <summary>Its owner is active, so it will act on what it is told.</summary>
    public bool IsInitialized => Owner.IsActive;

    public string StateName => graph.States[_state].Name;

    public bool HasReachedEnd => _playbacks[_state].HasReachedEnd;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>For a transition's condition: whether the trigger is set, using it up.</summary>
    public bool TakeTrigger(string name)
    {
        var isSet = GetBool(name);
        if (isSet) ResetTrigger(name);
        return isSet;
    }

    /// <summary>Jumps to a state, at a share of its length. A state that the graph lacks is ignored.</summary>
    public void Play(string state, float normalizedTime = 0, float fadeSeconds = 0)
    {
        if (graph.Find(state) is >= 0 and var index) Enter(index, normalizedTime, fadeSeconds);
    }

    protected override void OnAttach() =>
        _playbacks = [.. graph.States.Select(state => new Playback(state.Clip, Owner))];

    protected override void OnDisable()
    {
        if (Owner.IsActive) return;
        _parameters.Clear();
        Enter(0, 0, 0);
    }

    protected override void OnAnimate()
    {
        _restByState ??= FindRestPoses();
        foreach (var way in graph.Transitions)
        {
            var leadsOn = way.From is { } from ? from == _state : way.To != _state;
            if (!leadsOn || !way.Condition(this)) continue;
            Enter(way.To, 0, way.FadeSeconds);
            break;
        }

        var rest = _restByState[_state];
        var weight = _playbacks[_state].Advance(Clock.Delta * Speed * (graph.States[_state].Speed?.Invoke(this) ?? 1));
        foreach (var pose in rest) Playback.Apply(pose.Target, pose.Channel, pose.Value, weight);
    }

    private void Enter(int state, float normalizedTime, float fadeSeconds)
    {
        _state = state;
        _playbacks[state].Begin(normalizedTime * _playbacks[state].Clip.Length, fadeSeconds);
    }

    private RestPose[][] FindRestPoses()
    {
        var movedByState = _playbacks
            .Select(playback => playback.Targets
                .Zip(playback.Clip.Tracks, (target, track) => RestPose.Of(target, track.Channel)).ToList())
            .ToList();
        return [.. movedByState.Select(moved => movedByState.SelectMany(all => all).Except(moved).ToArray())];
    }

    private readonly record struct RestPose(SceneObject Target, Channel Channel, Vector3 Value)
    {
        public static RestPose Of(SceneObject target, Channel channel) => new(target, channel, channel switch
        {
            Channel.Position => target.LocalPosition,
            Channel.Rotation => target.LocalEuler,
            Channel.Scale => target.LocalScale,
            _ => target.ActiveSelf ? Vector3.One : Vector3.Zero,
        });
    }
}
