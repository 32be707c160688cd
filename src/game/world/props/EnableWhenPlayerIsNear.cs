namespace LootLane.Game;

/// <summary>Keeps its targets hidden until the player comes near.</summary>
public sealed class EnableWhenPlayerIsNear : Component
{
    public float distanceToPlayerForThrowing;
    public SceneObject[] targetObjects = [];

    /// <summary>The targets are showing.</summary>
    public bool enabled;

    protected override void OnEnable() => ShowTargets(false);

    protected override void OnPhysicsStep()
    {
        if (!enabled && this.IsComingUp(distanceToPlayerForThrowing)) ShowTargets(true);
    }

    private void ShowTargets(bool show)
    {
        enabled = show;
        foreach (var target in targetObjects) target.SetActive(show);
    }
}
