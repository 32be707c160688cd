/*
 * Builds the sound root, with one child object and audio source per library cue, and puts the
 * manager and the police stop controller on it.
 */
using LootLane.Game.Audio;

namespace LootLane.Content;

/// <summary>The play scene's sounds and music.</summary>
public static class SoundScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("SoundManager");
        // Only the Library cues get an entry. The siren and the horn are left out, as vehicles
        // carry them.
        var library = new AudioLibrary([.. SoundBank.Library.Select(cue => AddEntry(root, cue))]);
        return root.With(
            new SoundManager { audioLibrary = library },
            new PoliceStopSoundController
            {
                minimunTimeBetweenStopSounds = 20,
                minimunNumberOfEnemiesForReproducingSound = 1,
                maximunDistanceToPlayer = 8,
            });
    }

    /// <summary>
    /// The entry keeps the cue's name, by which SoundManager plays it, and its kind.
    /// </summary>
    private static Audio AddEntry(SceneObject root, Cue cue)
    {
        var holder = root.AddChild(cue.Name);
        var source = holder.Add(cue.NewSource());
        return new Audio(cue.Kind, source) { name = cue.Name };
    }
}
