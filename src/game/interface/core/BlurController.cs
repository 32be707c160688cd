namespace LootLane.Game;

/// <summary>Keeps its camera's blur on exactly while a panel that wants it is showing.</summary>
public sealed class BlurController : Component
{
    public Blur blur = null!;

    protected override void OnFirstFrame()
    {
        blur = Require<Blur>();
        blur.Enabled = false;
    }

    protected override void OnPhysicsStep() => blur.Enabled = GUIController.Instance.WantsBlur;
}
