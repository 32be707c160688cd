/*
 * Writes samples as a 16-bit mono PCM wave file. The header is a fixed run of fields, so both
 * their order and the width of each written type matter.
 */
namespace LootLane.Playtest;

internal static class WaveFile
{
    private const int HeaderBytesAfterSize = 36, FormatBytes = 16;
    private const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short);

    public static void Write(string path, short[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts all that follows this field: 100 samples give 36 + 200 = 236.
        file.Write(HeaderBytesAfterSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // Without the cast the product is an int and would take four bytes, not two.
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples) file.Write(sample);
    }
}
