namespace LootLane.Game;

/// <summary>Takes its object off the road once the player is past it, or a run starts, continues or ends.</summary>
public abstract class RemoveWhenPlayerPasses : Component
{
    private const float DistanceBehind = 5;

    private GameController? _run;

    protected abstract void Remove();

    protected override void OnEnable()
    {
        if ((_run = GameController.instance) is null) return;
        _run.OnPlay += Remove;
        _run.OnPlayerUsedSaveMe += Remove;
        _run.OnGameFinished += Remove;
    }

    protected override void OnDisable()
    {
        if (_run is null) return;
        _run.OnPlay -= Remove;
        _run.OnPlayerUsedSaveMe -= Remove;
        _run.OnGameFinished -= Remove;
    }

    protected override void OnPhysicsStep()
    {
        if (this.DistanceAheadOfPlayer() < -DistanceBehind) Remove();
    }
}

/// <summary>For an object that is made for one use.</summary>
public sealed class DestroyWhenPlayerPasses : RemoveWhenPlayerPasses
{
    protected override void Remove() => Owner.Destroy();
}

/// <summary>For an object that will be used again.</summary>
public sealed class DisableWhenPlayerPasses : RemoveWhenPlayerPasses
{
    protected override void Remove() => Owner.SetActive(false);
}
