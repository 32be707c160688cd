namespace LootLane.Game;

/// <summary>Writes the saved high score into its label whenever it is shown.</summary>
public sealed class ShowHighestScore : Component
{
    public Label label = null!;

    protected override void OnCreate() => label = Require<Label>();

    protected override void OnEnable()
    {
        if (GUICallbacks.IsLoaded) label.SetNumber(GameData.LoadHighScore());
    }
}
