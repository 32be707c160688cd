/*
 * Exports every cue of the sound bank as a wave file and checks each for faults. Run first waits
 * for all the samples, then writes, measures and checks one cue at a time. Levels go to the error
 * stream and the report to Report.Print, which is told of failure if any cue has a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using LootLane.Desktop;

namespace LootLane.Playtest;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = Usage.Path("--out", "DIR", "Where the files go");
        folder.Required = true;
        var command =
            new Command("sounds", "Write every sound as NAME.wav, and list how loud each is in the mix") { folder };
        command.SetAction(options => Run(options.GetValue(folder)!));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var watch = Stopwatch.StartNew();
        // ToList makes the waiting happen here; a lazy query would put it off until after the
        // watch is read.
        var clips = SoundBank.All.Select(cue => (Cue: cue, Samples: cue.Clip.WaitForSamples())).ToList();
        var secondsToMake = Math.Round(watch.Elapsed.TotalSeconds, 1);

        List<string> faults = [];
        foreach (var (cue, samples) in clips)
        {
            WaveFile.Write(Path.Combine(folder, $"{cue.Name}.wav"), samples);
            // Gains multiply before the change to decibels: 0.1 at a total gain of 0.5 is 0.05, or
            // -26.0 dB. Pure silence gives negative infinity.
            var inMix = SoundCheck.Decibels(SoundCheck.Loudest(cue.Clip) * cue.Volume * SoundBank.MasterGain);
            Console.Error.WriteLine($"{cue.Name,-26}{cue.Clip.Seconds,6:0.00} s{inMix,7:0.0} dB");
            faults.AddRange(SoundCheck.FaultsOf(cue.Clip, cue.Loops).Select(fault => $"{cue.Name} {fault}"));
        }

        var megabytes = Math.Round(clips.Sum(clip => clip.Samples.Length) * sizeof(short) / 1e6, 1);
        return Report.Print(new { sounds = clips.Count, secondsToMake, megabytes, faults }, failed: faults.Count > 0);
    }
}
