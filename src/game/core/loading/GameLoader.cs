namespace LootLane.Game;

/// <summary>Fills half of the load bar as the road's pools are built, and the rest as the play scene loads.</summary>
public sealed class GameLoader : Component
{
    private const string PlaySceneName = "GamePlay";
    private const float FullPercent = 100;
    private const float PoolsShare = 0.5f;

    /// <summary>Lets the bar reach its end before the scene takes over.</summary>
    private const float SceneHeadStart = 0.15f;

    public required PatternSystem patternSystem;
    public required Slider loadBar;

    protected override void OnFirstFrame()
    {
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        while (!patternSystem.loadingComplete)
        {
            loadBar.Value = patternSystem.loadingPercent / FullPercent * PoolsShare;
            yield return Wait.Frame;
        }

        var scene = Scene.LoadAsync(PlaySceneName);
        while (!scene.IsDone)
        {
            loadBar.Value = PoolsShare + (scene.Progress + SceneHeadStart) * (1 - PoolsShare);
            yield return Wait.Frame;
        }
    }
}
