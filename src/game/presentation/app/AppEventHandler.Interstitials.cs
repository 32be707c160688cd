namespace LootLane.Game;

// The counters that pace the slots for interstitials. This build never fills a slot.
public sealed partial class AppEventHandler
{
    public const int RacesBetweenAds = 2;

    /// <summary>An interstitial is ready.</summary>
    public bool anuncio;

    /// <summary>Runs since the last slot, counted from 1.</summary>
    public static int addRaces => App.Shared<Pacing>().Races;

    /// <summary>Seconds since the last slot.</summary>
    public static float totalTime => Clock.Time - App.Shared<Pacing>().LastSlotTime;

    public static int GetAddRaces() => addRaces;

    public static void UpdateAddRaces() => App.Shared<Pacing>().Races++;

    public static void RasetAddRaces() => App.Shared<Pacing>().Races = 1;

    public static void ResetAdvertisingTimer() => App.Shared<Pacing>().LastSlotTime = Clock.Time;

    public void NotifyAdShown() => anuncio = false;

    private sealed class Pacing
    {
        public int Races = 1;
        public float LastSlotTime;
    }
}
