namespace LootLane.Game;

/// <summary>Switches its object off on its first frame.</summary>
public abstract class HiddenFromPlayers : Component
{
    protected override void OnFirstFrame() => Owner.SetActive(false);
}

public sealed class DisableOnAndroid : HiddenFromPlayers;

public sealed class HideOnProductionBuild : HiddenFromPlayers;
