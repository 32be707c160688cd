namespace LootLane.Game;

/// <summary>Keeps its object through changes of scene, from the moment it is created.</summary>
public sealed class AsyncTask : Component
{
    protected override void OnCreate() => Owner.SurvivesSceneChange = true;
}
