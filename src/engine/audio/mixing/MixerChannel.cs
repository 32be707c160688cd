namespace LootLane.Engine;

/// <summary>Plays one take. Its levels glide, so that no change of volume, and no stop, is heard as a click.</summary>
internal sealed class MixerChannel
{
    private const float GlideSeconds = 0.005f;
    private const float GlidePerSample = 1 / (GlideSeconds * AudioClip.SampleRate);
    private const float Inaudible = 1e-5f;

    private short[] _samples = [];
    private double _place;
    private float _pitch;
    private bool _loops, _isWanted, _isAtAttack;

    // Left and right.
    private Vector2 _gain, _goal;

    /// <summary>Null when the channel is free.</summary>
    public long? Take { get; private set; }

    public void Start(in Voice voice, short[] samples)
    {
        (Take, _samples, _place) = (voice.Take, samples, voice.Seconds * AudioClip.SampleRate);
        (_gain, _isAtAttack) = (Vector2.Zero, voice is { Seconds: 0, Loops: false });
    }

    public void Follow(in Voice voice, float masterGain)
    {
        (_isWanted, _pitch, _loops) = (true, MathF.Max(0, voice.Pitch), voice.Loops);
        var pan = Math.Clamp(voice.Pan, -1, 1);
        _goal = voice.Gain * masterGain * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));

        // A sound heard from its very start keeps its attack.
        if (_isAtAttack) (_gain, _isAtAttack) = (_goal, false);
    }

    /// <summary>Fades out and frees the channel, unless <see cref="Follow"/> comes first.</summary>
    public void Release() => (_isWanted, _goal) = (false, Vector2.Zero);

    public void AddTo(Span<float> block)
    {
        if (Take is null) return;
        for (var i = 0; i < block.Length; i += 2)
        {
            _gain += (_goal - _gain) * GlidePerSample;
            var sample = NextSample() / AudioClip.FullScale;
            block[i] += sample * _gain.X;
            block[i + 1] += sample * _gain.Y;
        }

        if (Vector2.Distance(_gain, _goal) > Inaudible) return;
        _gain = _goal;
        if (!_isWanted) Take = null;
    }

    // A cubic through four neighbours: a straight line would dull and roughen a sound that is played off its pitch.
    private float NextSample()
    {
        if (_loops && _place >= _samples.Length) _place %= _samples.Length;
        var (index, t) = ((int)_place, (float)(_place % 1));
        _place += _pitch;
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float At(int index) =>
        (uint)index < _samples.Length ? _samples[index]
        : _loops ? _samples[(index + _samples.Length) % _samples.Length]
        : 0;
}
