namespace LootLane.Game;

/// <summary>A mark on the road that tells the generator when the player has reached it.</summary>
public sealed class ColliderSpawnCheck : Singleton<ColliderSpawnCheck>
{
    public bool isCollision;
    public SceneObject? headParent;
    public SceneObject? player;

    public void SetPlayer(SceneObject vehicle) => player = vehicle;

    protected override void OnFrame()
    {
        if (player.Exists() && player.Position.Z >= Position.Z) isCollision = true;
    }
}
