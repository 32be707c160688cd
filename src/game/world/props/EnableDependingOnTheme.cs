namespace LootLane.Game;

/// <summary>Shows its targets when it is placed in one of the listed themes.</summary>
public sealed class EnableDependingOnTheme : Component
{
    public SceneObject[] targetObjects = [];
    public int[] themesWhereTargetsWillBeEnabled = [];

    protected override void OnEnable()
    {
        if (PatternSystem.instance is not { } track) return;
        foreach (var target in targetObjects) target.SetActive(themesWhereTargetsWillBeEnabled.Contains(track.theme));
    }
}
