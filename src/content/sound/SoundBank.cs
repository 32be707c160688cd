using static LootLane.Game.Audio.Type;
using Kind = LootLane.Game.Audio.Type;

namespace LootLane.Content;

/// <summary>A named sound and its place in the mix.</summary>
public sealed record Cue(string Name, Kind Kind, float Volume, bool Loops, AudioClip Clip)
{
    public AudioSource NewSource() => new(Clip) { Volume = Volume, Loops = Loops };
}

/// <summary>Every sound of the game. All clips peak alike, so the volumes here are the mix.</summary>
public static class SoundBank
{
    /// <summary>The rules hold the music at a fifth of full volume; all is balanced to that, then raised.</summary>
    public const float MasterGain = 2.4f;

    private const float ClipPeak = 0.9f;
    private const float LowestHertz = 25;
    private const float AttackSeconds = 0.0005f, ReleaseSeconds = 0.06f;

    /// <summary>What <see cref="SoundManager"/> plays by name. A suspension cuts the gameplay ones off.</summary>
    public static IReadOnlyList<Cue> Library { get; } =
    [
        Track(SoundManager.MainMusic, 0.2f, MainTheme.Seconds, MainTheme.Record),
        Track(SoundManager.BossMusic, 0.21f, BossTheme.Seconds, BossTheme.Record),

        Once("BuyClick", Menu, 0.26f, 0.6f, LootSounds.Purchase),
        Once("UseItem", Menu, 0.24f, 0.6f, LootSounds.Equip),
        Once("NewRecord", Menu, 0.4f, 2.5f, ScreenSounds.Fanfare),
        Once("BoxOpen", Menu, 0.32f, 1.4f, ScreenSounds.BoxOpening),
        Once("BoxReward", Menu, 0.3f, 1.7f, ScreenSounds.Prize),
        Loop("SaveMe", Menu, 0.34f, 1, ScreenSounds.LastChance),
        Loop("Score", Menu, 0.16f, 0.48f, ScreenSounds.Tally),
        Loop("Rain", Menu, 0.07f, 6, WeatherSounds.Rain),
        Once("Thunder", Gameplay, 0.22f, 1.95f, WeatherSounds.Thunder),

        Once("Bank", Gameplay, 0.32f, 3.5f, PoliceSounds.BankAlarm),
        Once("InitSkid", Gameplay, 0.22f, 1.8f, DrivingSounds.WheelSpin),
        Once("InitSkidBang", Gameplay, 0.28f, 0.8f, DrivingSounds.Backfire),
        Once("CountDown", Gameplay, 0.23f, 3.75f, ScreenSounds.CountDown),
        Once("Go", Gameplay, 0.26f, 0.9f, ScreenSounds.Go),

        Once("Swap", Gameplay, 0.19f, 0.22f, DrivingSounds.LaneChange),
        Once("NitroStart", Gameplay, 0.3f, 1.1f, DrivingSounds.NitroIgnition),
        Loop("Nitro", Gameplay, 0.16f, 2, DrivingSounds.NitroBurn),
        Once("FallRamp", Gameplay, 0.28f, 0.42f, DrivingSounds.Landing),

        Once("GetCoin", Gameplay, 0.11f, 0.32f, LootSounds.Coin),
        Once("GetCoinPitch", Gameplay, 0.11f, 0.32f, LootSounds.RisingCoin),
        Once("GetBill", Gameplay, 0.24f, 0.6f, LootSounds.Bill),
        Once("GetItem", Gameplay, 0.16f, 0.65f, LootSounds.PowerUp),
        Once("ThemeCollectable", Gameplay, 0.16f, 1.2f, LootSounds.Token),
        Once("CoinsFalling", Gameplay, 0.14f, 1.1f, LootSounds.BagFalling),
        Once("CoinsFallingCrash", Gameplay, 0.32f, 0.75f, LootSounds.BagLanding),
        Once("GetCoinBag", Gameplay, 0.28f, 1.2f, LootSounds.BagTaken),

        Once("Hit", Gameplay, 0.3f, 0.5f, CrashSounds.SideSwipe),
        Once("HitDead", Gameplay, 0.36f, 1.8f, CrashSounds.Wreck),
        Once("EnemyHit", Gameplay, 0.32f, 0.85f, CrashSounds.Takedown),
        Once("HitThrowObj", Gameplay, 0.24f, 0.5f, CrashSounds.Clatter),
        Once("ObstacleFalling", Gameplay, 0.09f, 1, CrashSounds.FallingWhistle),
        Once("ObstacleFallingCrash", Gameplay, 0.34f, 1.2f, CrashSounds.HeavyLanding),
        Once("ExplossiveBarrelHitGround", Gameplay, 0.22f, 0.55f, CrashSounds.BarrelLanding),
        Once("Explossion", Gameplay, 0.36f, 1.6f, CrashSounds.Explosion),

        Once("PoliceStopAdvice", Gameplay, 0.13f, 1.9f, PoliceSounds.PullOver),
        Once("FleeFromPlayer", Gameplay, 0.3f, 2, PoliceSounds.Retreat),
    ];

    /// <summary>Carried by each police car, so it fades with distance.</summary>
    public static Cue Siren { get; } = Loop("PoliceSiren", Gameplay, 0.05f, 4.8f, PoliceSounds.Siren);

    /// <summary>Carried by buses and by oncoming and crossing cars.</summary>
    public static Cue Horn { get; } = Once("Horn", Gameplay, 0.2f, 0.9f, DrivingSounds.Horn);

    public static IEnumerable<Cue> All => Library.Append(Siren).Append(Horn);

    /// <summary>Makes the clips ahead of their first use, one at a time to leave the launch the other cores.</summary>
    public static Task PrepareInBackground() => Task.Factory.StartNew(Prepare, TaskCreationOptions.LongRunning);

    private static void Prepare()
    {
        foreach (var batch in All.GroupBy(cue => cue.Kind == Music ? cue : null))
        {
            foreach (var cue in batch) cue.Clip.WaitForSamples();

            // Each track, and the effects together, leave tens of megabytes of scraps that the runtime would hold on
            // to all game. The short pause falls behind the loading screen.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private static Cue Once(string name, Kind kind, float volume, float seconds, Func<Sound, Sound> recipe) =>
        new(name, kind, volume, Loops: false, new AudioClip(seconds, () =>
            recipe(new Sound(seconds)).HighPass(LowestHertz).Fade(AttackSeconds, ReleaseSeconds)
                .Peak(ClipPeak).Samples));

    private static Cue Loop(string name, Kind kind, float volume, float seconds, Func<Sound, Sound> recipe) =>
        new(name, kind, volume, Loops: true, new AudioClip(seconds, () =>
            recipe(new Sound(seconds, loops: true)).HighPass(LowestHertz).Peak(ClipPeak).Samples));

    private static Cue Track(string name, float volume, float seconds, Func<Sound> record) =>
        new(name, Music, volume, Loops: true, new AudioClip(seconds, () =>
            record().HighPass(LowestHertz).Peak(ClipPeak).Samples));
}
