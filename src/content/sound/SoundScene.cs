using LootLane.Game.Audio;

namespace LootLane.Content;

/// <summary>The play scene's sounds and music.</summary>
public static class SoundScene
{
    public static SceneObject Build() => new SceneObject("SoundManager").With(
        new SoundManager { audioLibrary = new AudioLibrary() },
        new PoliceStopSoundController
        {
            minimunTimeBetweenStopSounds = 20,
            minimunNumberOfEnemiesForReproducingSound = 1,
            maximunDistanceToPlayer = 8,
        });
}
