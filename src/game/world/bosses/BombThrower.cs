namespace LootLane.Game;

/// <summary>Drops a bomb on the spot, for an animation to call at the right moment.</summary>
public sealed class BombThrower : Component
{
    public required SceneObject launchPosition;
    public Pull bombsPull = null!;

    public void LaunchBomb()
    {
        var bomb = bombsPull.GetAvailableObject();
        bomb.SetParent(null);
        bomb.Position = launchPosition.Position;
        bomb.SetActive(true);
    }

    protected override void OnCreate() => bombsPull = Require<Pull>();
}
