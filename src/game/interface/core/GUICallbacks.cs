namespace LootLane.Game;

/// <summary>The handlers of the screens' buttons. Nearly all do nothing until the track has loaded.</summary>
public sealed partial class GUICallbacks : Singleton<GUICallbacks>
{
    /// <summary>When a tap last opened the player, mission or shop screen.</summary>
    public float clicIniDB;

    internal static bool IsLoaded => PatternSystem.instance is { loadingComplete: true };

    private static GUIController Gui => GUIController.Instance;

    /// <summary>False in the frame in which a tap opened a screen, so that it cannot also hit a tab there.</summary>
    public bool IsCorrectTouch() => IsLoaded && Clock.Time != clicIniDB;

    private void OpenContainer(Action open)
    {
        if (!IsLoaded) return;
        open();
        clicIniDB = Clock.Time;
    }

    private void OpenTab(SceneObject panel, Action open)
    {
        if (IsCorrectTouch() && !panel.IsActive) open();
    }
}
