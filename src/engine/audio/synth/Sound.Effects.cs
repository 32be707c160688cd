namespace LootLane.Engine;

// Filters, distortion and space.
public sealed partial class Sound
{
    private const float Flat = 0.707f;
    private const float HighestCutOff = Rate * 0.45f;
    private const float LongestTailSeconds = 3;

    // Keeps a dying tail out of the denormal range, where arithmetic crawls.
    private const float Floor = 1e-18f;

    public Sound LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Sound HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, low: 0, band: 0, high: 1);

    public Sound BandPass(Contour hertz, float resonance = 1) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    /// <summary>Lifts one band, as a horn's bell or a hollow body does, and keeps the rest.</summary>
    public Sound Boost(Contour hertz, float gain, float resonance = 2) =>
        Filter(hertz, resonance, low: 1, gain, high: 1);

    /// <summary>Rounds the peaks off: warm at 1, snarling at 5. The result peaks at 1.</summary>
    public Sound Drive(float amount)
    {
        var samples = Peak(amount).Samples;
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i]);
        return Peak();
    }

    /// <summary>Repeats that grow duller as they fade.</summary>
    public Sound Echo(float delay, float feedback, float mix)
    {
        var line = new DelayLine(CountOf(delay), feedback);
        return Through(sample => sample + mix * line.Repeat(sample));
    }

    /// <summary>A room whose ring dies away in that many seconds.</summary>
    public Sound Reverb(float ring, float mix)
    {
        const float Diffusion = 0.6f;
        int[] wallSamples = [1087, 1283, 1429, 1621, 1811, 1999], diffuserSamples = [131, 347, 569];
        var walls =
            Array.ConvertAll(wallSamples, length => new DelayLine(length, MathF.Pow(DiedAway, TimeOf(length) / ring)));
        var diffusers = Array.ConvertAll(diffuserSamples, length => new DelayLine(length, Diffusion));
        return Through(sample =>
        {
            var wet = 0f;
            foreach (var wall in walls) wet += wall.Repeat(sample);
            foreach (var diffuser in diffusers) wet = diffuser.Smear(wet);
            return sample + mix * wet / walls.Length;
        });
    }

    // A loop first runs its own end through a step that has a memory, so that the tail is there at the seam.
    private int LeadIn => loops ? Math.Min(Samples.Length, CountOf(LongestTailSeconds)) : 0;

    private Sound Through(Func<float, float> step)
    {
        var samples = Samples;
        for (var i = samples.Length - LeadIn; i < samples.Length; i++) step(samples[i]);
        for (var i = 0; i < samples.Length; i++) samples[i] = step(samples[i]);
        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private Sound Filter(Contour hertz, float resonance, float low, float band, float high)
    {
        var (samples, damping, first) = (Samples, 1 / resonance, -LeadIn);
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = first; i < samples.Length; i++)
        {
            var place = i < 0 ? i + samples.Length : i;
            if (i == first || place % ControlSamples == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(TimeOf(place)), HighestCutOff) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var highs = (samples[place] + Floor - (tuning + damping) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            (bandState, lowState) = (tuning * highs + mids, tuning * mids + lows);
            if (i >= 0) samples[i] = low * lows + band * damping * mids + high * highs;
        }

        return this;
    }

    private sealed class DelayLine(int length, float feedback)
    {
        private const float Brightness = 0.55f;

        private readonly float[] _line = new float[length];
        private int _place;
        private float _dulled;

        public float Repeat(float sample)
        {
            _dulled += (_line[_place] - _dulled) * Brightness;
            Push(sample + _dulled * feedback);
            return _dulled;
        }

        /// <summary>An all-pass step: it blurs in time and leaves the tone alone.</summary>
        public float Smear(float sample)
        {
            var delayed = _line[_place];
            var fed = sample + delayed * feedback;
            Push(fed);
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            _line[_place] = sample + Floor;
            if (++_place == length) _place = 0;
        }
    }
}
