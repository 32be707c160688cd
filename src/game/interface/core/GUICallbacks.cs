namespace LootLane.Game;

/// <summary>The handlers of the screens' buttons. Nearly all do nothing until the track has loaded.</summary>
public sealed partial class GUICallbacks : Singleton<GUICallbacks>
{
    /// <summary>When a tap last opened the player, mission or shop screen.</summary>
    public float clicIniDB;

    internal static bool IsLoaded => PatternSystem.instance is { loadingComplete: true };

    /// <summary>False in the frame in which a tap opened a screen, so that it cannot also hit a tab of that screen.</summary>
    public bool IsCorrectTouch() => IsLoaded && Clock.Time != clicIniDB;
}
