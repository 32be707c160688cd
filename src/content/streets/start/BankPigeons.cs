namespace LootLane.Content;

/// <summary>
/// The pigeons around the parked vehicle. The bank's doors scare them off for good, so each visit to the menu gets a new
/// flock.
/// </summary>
public sealed class BankPigeons(ClipPlayer door) : Component
{
    private static readonly Vector3[] Places = [new(-1.15f, 0, 6.1f), new(3.3f, Pavement.Height, 6.9f)];

    private SceneObject? _birds;

    protected override void OnFrame()
    {
        if (_birds.Exists() || GameController.instance is not { gameplay: false } run || run.player.Exists()) return;
        _birds = new SceneObject("Birds").With(new DestroyWhenPlayerPasses());
        foreach (var place in Places) _birds.AddChild(Pigeons.Flock(place, _ => door.IsPlaying)).LocalEuler = new(0, -70, 0);
        Owner.AddChild(_birds);
    }
}
