/*
 * Finds the tagged interface camera when enabled, then calls GUIController.PlaceOver on every
 * physics step, so that the model follows a widget that moves.
 */
namespace LootLane.Game;

/// <summary>Pins a model over a widget.</summary>
public sealed class AnchorModelToGUI : Component
{
    public required Widget anchoredWidget;
    public Camera cameraGUI = null!;
    public required Camera cameraGUI3D;

    protected override void OnEnable() => cameraGUI = Scene.FindWithTag(Tags.GUICamera)!.Require<Camera>();

    protected override void OnPhysicsStep() =>
        GUIController.PlaceOver(anchoredWidget.WorldCenter, cameraGUI, cameraGUI3D, Owner);
}
