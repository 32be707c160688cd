namespace LootLane.Game;

/// <summary>Keeps its object through changes of scene, from its first frame on.</summary>
public sealed class PersistentObjectTrhoughScenes : Component
{
    protected override void OnFirstFrame() => Owner.SurvivesSceneChange = true;
}
