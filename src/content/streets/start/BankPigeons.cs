namespace LootLane.Content;

/// <summary>
/// The pigeons around the parked vehicle. The bank's doors scare them off for good, so each visit to the menu gets a
/// new flock.
/// </summary>
public sealed class BankPigeons(ClipPlayer door) : Component
{
    /// <summary>How far along the road they gather. A vehicle beyond it has left the bank.</summary>
    private const float GatheringZ = 7;

    private static readonly Vector3[] Places = [new(1.7f, 0, 0.7f), new(3.3f, Pavement.Height, -0.1f)];

    private SceneObject? _birds;

    protected override void OnFrame()
    {
        if (_birds.Exists() || GameController.instance is not { gameplay: false } run) return;
        if (run.player.OrNull()?.Owner.Position.Z > GatheringZ) return;

        _birds = new SceneObject("Birds") { LocalPosition = new(0, 0, GatheringZ) }.With(new DestroyWhenPlayerPasses());
        foreach (var place in Places)
            _birds.AddChild(Pigeons.Flock(place, _ => door.IsPlaying)).LocalEuler = new(0, -70, 0);
        Owner.AddChild(_birds);
    }
}
