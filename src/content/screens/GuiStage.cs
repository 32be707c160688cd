namespace LootLane.Content;

/// <summary>
/// The interface's root and cameras, on which the screens are built. All its cameras look at the same rectangle and
/// differ in their layer; from back to front: backdrop, shop, GUI, GUI3D, item box, overlay, overlay 3D, modal.
/// </summary>
public sealed class GuiStage
{
    public const int ShopCameraDepth = 20, ItemBoxCameraDepth = 50;

    private const int BackdropDepth = 10, GuiDepth = 30, Gui3DDepth = 40;
    private const int OverlayDepth = 60, Overlay3DDepth = 70, ModalDepth = 80;

    /// <summary>Puts z = 0, where the widgets are, at the depth at which models are pinned over them.</summary>
    private const float CameraDistance = 2.3f;

    private readonly Widget _screens;

    public GuiStage()
    {
        Root.With(Gui, Callbacks, new CanvasEvents(), new BlockGUIEventsController());
        _screens = Root.AddChild("Screens").With(new WidgetRoot(), new GUIRefresh()).Add(new Panel());

        FlatCamera("BackdropCamera", Layers.Backdrop, BackdropDepth);
        Gui.cameraGUI = FlatCamera("GUICamera", Layers.Gui, GuiDepth)
            .With(new EventCamera(), new Blur { Enabled = false }, new BlurController());
        Gui.cameraGUI.Tag = Tags.GUICamera;
        Gui.cameraGUI3D = FlatCamera("GUI3DCamera", Layers.Gui3D, Gui3DDepth).With(new Blur { Enabled = false });
        Gui.cameraScore = FlatCamera("ScoreCamera", Layers.Gui3D, Gui3DDepth);
        FlatCamera("OverlayCamera", Layers.GuiOverlay, OverlayDepth).With(new EventCamera());
        FlatCamera("Overlay3DCamera", Layers.GuiOverlay3D, Overlay3DDepth);
        FlatCamera("ModalCamera", Layers.GuiModal, ModalDepth).With(new EventCamera());
    }

    /// <summary>Unscaled and always active: the place for controllers, further cameras and 3D sets.</summary>
    public SceneObject Root { get; } = new("Interface");

    public GUIController Gui { get; } = new();

    public GUICallbacks Callbacks { get; } = new();

    /// <summary>A hidden, screen-sized panel below the blur.</summary>
    public Panel AddScreen(string name, int depth = 0) => AddPanel(name, Layers.Gui, depth);

    /// <summary>A hidden, screen-sized panel that stays sharp above the blur, and takes every touch.</summary>
    public Panel AddOverlay(string name, int depth = 0)
    {
        var panel = AddPanel(name, Layers.GuiOverlay, depth);
        panel.TakesTouches = true;
        return panel;
    }

    private Panel AddPanel(string name, int layer, int depth) =>
        _screens.Place(name, new Panel { Depth = depth }, 0, 0, Screen.Width, Screen.Height).OnLayer(layer).Hidden();

    private SceneObject FlatCamera(string name, int layer, int depth) =>
        Root.AddChild(name, new Vector3(0, 0, -CameraDistance))
            .With(new Camera
            {
                Depth = depth,
                Layers = LayerMask.Of(layer),
                OrthographicSize = 1,
                FarClip = 2 * CameraDistance,
            });
}
