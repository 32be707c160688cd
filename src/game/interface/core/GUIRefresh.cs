namespace LootLane.Game;

/// <summary>Fits the interface below its object to the device, once.</summary>
public sealed class GUIRefresh : Component
{
    protected override void OnFirstFrame() => GUIResolution.Instance.RefreshPanel(Owner);
}
