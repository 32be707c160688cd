namespace LootLane.Game;

/// <summary>Shows a mark once after a record, on the first screen that carries one.</summary>
public sealed class ShowOnNewHighScore : Component
{
    public required SceneObject target;

    protected override void OnEnable()
    {
        var gui = GUIController.Instance;
        target.SetActive(gui.ShowRecordLabel);
        gui.ShowRecordLabel = false;
    }
}
