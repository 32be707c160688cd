namespace LootLane.Game;

/// <summary>Silences the looping source on its object while a pause or the results hold the road still.</summary>
public sealed class MuteWhileHalted : Component
{
    private AudioSource _source = null!;

    protected override void OnCreate() => _source = Owner.Require<AudioSource>();

    protected override void OnAfterFrame() =>
        _source.Muted = GameController.instance is { gameplay: true } && !GameAttribute.Instance.IsTicking;
}
