namespace LootLane.Game;

/// <summary>Chooses the known device that is most like the screen, and fits the interface to it.</summary>
public sealed class GUIResolution : Singleton<GUIResolution>
{
    private const float AspectTolerance = 0.01f;

    public Device[] deviceList = [];

    /// <summary>The index of the chosen device, or -1.</summary>
    public int device = -1;

    /// <summary>A device also counts when it is turned on its side.</summary>
    public bool useForBothLandscapePortrait;

    public Device? GetDevice() => device < 0 ? null : deviceList[device];

    /// <summary>Gives every interface root the device's height, and the pictures below their textures.</summary>
    public void RefreshPanel(SceneObject panel)
    {
        if (GetDevice() is { } chosen) FitRoots(chosen);
        foreach (var picture in panel.GetAllInTree<GUITextureResolution>()) picture.Refresh();
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneChange = true;
        device = Array.FindIndex(deviceList, HasScreenSize);
        if (device < 0 && deviceList.MinBy(AspectError) is { } nearest) device = Array.IndexOf(deviceList, nearest);
    }

    private static float AspectError(int width, int height) => MathF.Abs(Screen.Aspect - (float)width / height);

    private float AspectError(Device known) => useForBothLandscapePortrait
        ? MathF.Min(AspectError(known.width, known.height), AspectError(known.height, known.width))
        : AspectError(known.width, known.height);

    private bool HasScreenSize(Device known) =>
        (known.width, known.height) == (Screen.Width, Screen.Height) ||
        (useForBothLandscapePortrait && (known.height, known.width) == (Screen.Width, Screen.Height));

    private void FitRoots(Device chosen)
    {
        var isTurned = useForBothLandscapePortrait && AspectError(chosen.width, chosen.height) > AspectTolerance;
        var height = (int)(chosen.pixelSize * (isTurned ? chosen.width : chosen.height));
        if (WidgetRoot.All.Count == 0) Log.Warning($"There is no interface root to give the height {height}.");
        foreach (var root in WidgetRoot.All)
        {
            root.Scaling = RootScaling.Constrained;
            root.ManualHeight = root.MinimumHeight = root.MaximumHeight = height;
        }
    }

    /// <summary>A kind of screen.</summary>
    public sealed class Device
    {
        public required string name;
        public int width, height;

        /// <summary>Widget units for each of the device's pixels.</summary>
        public float pixelSize = 1;
    }
}
