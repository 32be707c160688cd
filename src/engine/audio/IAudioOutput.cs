namespace LootLane.Engine;

/// <summary>One sound as it should be heard now.</summary>
/// <param name="Take">New for every start of a source, and kept through a pause.</param>
/// <param name="Seconds">Where the game has got to in the clip: where to start a take that was not sounding.</param>
/// <param name="Gain">From 0 to 1, with the listener's volume and the distance worked in.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
public readonly record struct Voice(
    long Take, AudioClip Clip, double Seconds, float Gain, float Pitch, float Pan, bool Loops);

/// <summary>Where the game's sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Called on the game's thread after every frame. A take that is no longer listed must fall silent.
    /// </summary>
    void Update(ReadOnlySpan<Voice> voices);
}
