/*
 * Builds a 3D row of pedestals for one tab of the garage, with the touch areas, buttons and dots
 * that drive it. The constructor makes only the inactive centre object, so that the tab's selector
 * can be set up with it; Start then adds the scroll, the dots, the title's fading and the
 * close-up. Start needs the shop camera to be in Gui.cameraShop already. Heights given in screen
 * pixels become world units through PixelsPerUnit, and the camera's place is worked out to make
 * that scale true.
 */
using static LootLane.Content.Kit;

namespace LootLane.Content;

/// <summary>A row of pedestals before the shop's camera, with what slides it and turns its middle one.</summary>
public sealed class Carousel
{
    /// <summary>How large the world is on screen where the pedestals stand.</summary>
    private const float PixelsPerUnit = 235;

    private const float FieldOfView = 30, PitchDegrees = 15, ZoomShare = 0.19f;
    private const int TouchTopY = 620;

    /// <summary>
    /// Must stay above CameraPlace, which uses it: static fields are initialised in the order in
    /// which they are written.
    /// </summary>
    private static readonly Quaternion View = Rotations.Euler(PitchDegrees, 0, 0);

    /// <summary>
    /// Backs away from the origin along the line of view until half the screen's height spans 960 /
    /// 235 = 4.09 units there. Divided by the tangent of 15 degrees, that is about 15.2 units.
    /// </summary>
    private static readonly Vector3 CameraPlace =
        View.Turn(-Vector3.UnitZ) * Screen.Height / 2 / PixelsPerUnit /
        MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    private readonly GuiStage _stage;
    private readonly Widget _tab;
    private readonly Layout _layout;

    public Carousel(GuiStage stage, Widget tab, Layout layout)
    {
        (_stage, _tab, _layout) = (stage, tab, layout);
        Center = stage.Root.AddChild($"{tab.Owner.Name}Carousel", PlaceAt(layout.FloorY));
        (Center.Layer, Center.LocalScale) = (Layers.Shop, new Vector3(layout.Scale));
        Center.SetActive(false);
    }

    /// <summary>
    /// The dots stand above the offer, at -182 against -296, and the pedestals turn by themselves.
    /// </summary>
    public static Layout ForVehicles { get; } =
        new(Pedestal.Turntable, FloorY: 12, OfferY: -296, DotsY: -182, Scale: 1.28f, Spacing: 1.9f,
            Heading: 145, Spins: true);

    /// <summary>
    /// The dots stand below the offer, at -584 against -476, and the pedestals do not turn by
    /// themselves.
    /// </summary>
    public static Layout ForCharacters { get; } =
        new(Pedestal.Podium, FloorY: -150, OfferY: -476, DotsY: -584, Scale: 1.75f, Spacing: 1.3f,
            Heading: 180, Spins: false);

    public SceneObject Center { get; }

    /// <summary>
    /// One camera serves both carousels. Its place is relative to the parent, so it needs the same
    /// parent as the centres: the stage's root.
    /// </summary>
    public static SceneObject AddCamera(SceneObject parent)
    {
        var camera = parent.AddChild("ShopCamera", CameraPlace);
        camera.LocalRotation = View;
        return camera.With(new Camera
        {
            Depth = GuiStage.ShopCameraDepth,
            Layers = LayerMask.Of(Layers.Shop),
            FieldOfView = FieldOfView,
        });
    }

    /// <summary>Adds the parts that move the row, once the tab has its selector.</summary>
    public void Start(PositionTween barTween, Widget title, ScrollSelectorController selector)
    {
        // Both areas cover the same rectangle. The slide area is the one switched on for touches
        // here, so that a drag starts out by sliding the row.
        var (slideArea, turnArea) = (AddTouchArea("SlideArea"), AddTouchArea("TurnArea"));
        slideArea.TakesTouches = true;
        var zoomIn = AddZoomButton("BttZoom", "zoom", "GARAGE/SWIPE_HINT", controller => controller.EnableRotation());
        var zoomOut =
            AddZoomButton("BttZoomOut", "zoom-out", "GARAGE/TURN_HINT", controller => controller.DisableRotation());

        // One local unit of the scaled row covers 235 * 1.28 = 300.8 pixels for vehicles. Dividing
        // dragAmount and recenterSpeed by the scale keeps the movement on screen alike in both
        // carousels.
        var scroll = slideArea.Owner.Add(new CircularScroll
        {
            dragPrefab = new Template("Slot", AddSlot),
            dragElementsCount = 5,
            centerTransform = Center,
            distanceBetweenElements = _layout.Spacing,
            scaleFactorWhenNotSelected = 0.5f,
            dragAmount = 1.3f / (PixelsPerUnit * _layout.Scale),
            recenterSpeed = 3.2f / _layout.Scale,
            secondsOfInertMovement = 0.25f,
            scrollSelectorController = selector,
            zoomItemButton = zoomIn,
        });

        AddDots(scroll);
        // The title watches the zoom-out button's object, and fades out for as long as that is
        // active.
        title.With(new FadeInCloseUp { zoomOutButton = zoomOut.Owner });

        // Zooming towards the pedestal keeps it clear of the buttons: the model grows into the title's place.
        var focus = Center.LocalPosition;
        // The close-up point lies 19% of the way from the camera to the centre. It hangs from the
        // stage's root, as they do, so that all three positions share one frame.
        _tab.With(new DragRotationController
        {
            dragRotator = turnArea.Owner.Add(new RotateModelWithDrag
            {
                circularScroll = scroll,
                rotationAmountOnDrag = 0.45f,
                secondsOfInertMovement = 1.5f,
                timeUntillRecenter = 0.8f,
            }),
            enableButton = zoomIn,
            disableButton = zoomOut,
            downBarTweener = barTween,
            downBarFinalPositionWhenTweeningDown = -280,
            tweenDurationInSeconds = 0.3f,
            targetCamera = _stage.Gui.cameraShop.Require<Camera>(),
            zoomDuration = 0.3f,
            cameraZoomedTrasnform =
                _stage.Root.AddChild($"{_tab.Owner.Name}CloseUp", Vector3.Lerp(CameraPlace, focus, ZoomShare)),
        });
    }

    /// <summary>
    /// Goes along the camera's own up axis, so the point stays at the depth for which PixelsPerUnit
    /// holds. A height of -150 gives -0.64 units.
    /// </summary>
    private static Vector3 PlaceAt(int screenY) => View.Turn(Vector3.UnitY) * screenY / PixelsPerUnit;

    private void AddSlot(SceneObject slot)
    {
        slot.Layer = Layers.Shop;
        slot.LocalEuler = Vector3.UnitY * _layout.Heading;
        slot.AddMesh(CircularScrollElement.PedestalName, _layout.Pedestal);
        // At 24 degrees a second a full turn takes 15 seconds, where the layout allows turning.
        slot.Add(new CircularScrollElement { AllowAutoRotate = _layout.Spins, AnglesRotationPerSecond = 24 });
    }

    private void AddDots(CircularScroll scroll)
    {
        var row = _tab.Group("Dots", 0, _layout.DotsY, Screen.Width, 44);
        var (plate, dot) = (row.Pill(0, 0, 100, row.Height), row.Picture("kit/disc", 0, 0, 22, 22));
        plate.AnchorTo(row);
        dot.AnchorTo(row);
        var pager = new CarouselPagerController
        {
            backgroundPanel = plate,
            initItem = dot,
            distanteBetweenItems = 36,
            panelMargin = 30,
            enabledSpriteColor = Gold,
            disabledSpriteColor = Gear.OpenLevel,
        };
        row.With(pager, new CarouselDots { scroll = scroll, pager = pager });
    }

    private Widget AddTouchArea(string name)
    {
        // The top edge of the offer's buttons. The touch area ends there, so that it does not lie
        // over them.
        var bottom = _layout.OfferY + ButtonHeight / 2;
        return _tab.Group(name, 0, (TouchTopY + bottom) / 2f, Screen.Width, TouchTopY - bottom);
    }

    /// <summary>A button beside the offer. It carries the hint for the mode in which it is shown.</summary>
    private Button AddZoomButton(string name, string icon, string hintTerm, Action<DragRotationController> press)
    {
        const int size = 130, x = Right - size / 2;
        // The controller is looked up at the press, because Start adds it to the tab only after
        // both buttons are made.
        var button = _tab.IconButton(name, ButtonColor.Blue, icon, x, _layout.OfferY,
            () => press(_tab.Require<DragRotationController>()), size);
        // Cancels the button's own x and mirrors it: x + 20 - 2x puts the hint at 20 - x, on the
        // other side of the offer. Being under the button, it shows and hides with it.
        var hint = button.Face().Group("Hint", 20 - 2 * x, 0, 200, size);
        hint.Icon("hand", 0, 30, 76).With(new PositionTween
        {
            From = new(-30, 30, 0),
            To = new(30, 30, 0),
            Duration = 0.8f,
            Easing = Ease.InOut,
            Style = TweenStyle.PingPong,
        });
        hint.Note(hintTerm, 0, -36, hint.Width, SmallText);
        return button;
    }

    /// <param name="FloorY">Where the top of the middle pedestal is on screen.</param>
    /// <param name="OfferY">Where the buttons under the row are on screen.</param>
    public sealed record Layout(
        Mesh Pedestal, int FloorY, int OfferY, int DotsY, float Scale, float Spacing, float Heading, bool Spins);
}
