namespace LootLane.Game;

/// <summary>Leaves out decoration when it appears on a machine that is struggling.</summary>
public sealed class DisableWhenUnderTargetFps : Component
{
    public float targetFps = 35;
    public SceneObject[] gameObjectsThatWillBeDisabled = [];

    protected override void OnEnable()
    {
        var isSlow = FrameRateController.instance?.CurrentFrameRate < targetFps;
        foreach (var decoration in gameObjectsThatWillBeDisabled) decoration.SetActive(!isSlow);
    }
}
