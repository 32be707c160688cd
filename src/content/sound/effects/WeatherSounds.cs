using static LootLane.Content.Foley;
using static LootLane.Engine.Contour;
using static LootLane.Engine.Synth;

namespace LootLane.Content;

/// <summary>The night's storm. Each recipe fills the blank sound that it is given.</summary>
internal static class WeatherSounds
{
    public static Sound Rain(Sound mix)
    {
        var seconds = mix.Seconds + 0.5f;
        var wash = Noise(seconds).HighPass(700).LowPass(5200).Shape(Flutter(0.8f, 0.15f))
            .Add(Rumble(seconds, 500), 0.35f);
        return mix.Add(wash.Looped(mix.Seconds), 0.45f)
            .Scatter(420, 0, mix.Seconds, gain: 0.4f, lastGain: 0.4f, dice => Crack(0.012f, dice.Range(1500f, 6000f)))
            .Scatter(31, 0, mix.Seconds, gain: 0.14f, lastGain: 0.14f, Drip);

        static Sound Drip(RandomStream dice) => Sine(0.04f, dice.Range(900f, 2000f) * Glide(1, 1.5f, 0.04f)).Struck();
    }

    /// <summary>Under two seconds long, since two of the storm's claps come that close together.</summary>
    public static Sound Thunder(Sound mix) => mix
        .Add(Crunch(0.45f, 1700), 0.5f).Add(Crunch(0.5f, 700), 0.5f, at: 0.09f)
        .Add(Rumble(mix.Seconds, Settle(1700, 330, 0.45f))
            .Shape(Through((0, 0), (0.08f, 1), (0.45f, 0.6f), (0.7f, 0.95f), (1.2f, 0.5f), (mix.Seconds, 0.1f))), 1.5f)
        .Drive(2).Reverb(1.4f, 0.4f).Fade(0, 0.6f);
}
