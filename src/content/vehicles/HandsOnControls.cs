namespace LootLane.Content;

/// <summary>Keeps the driver's hands on the wheel however the body leans, and lets go for a fall or a crash.</summary>
/// <param name="grip">Where the right hand holds on, in the space of <paramref name="body"/>.</param>
public sealed class HandsOnControls(SceneObject body, Vector3 grip) : Component
{
    private const float GrabsPerSecond = 8;

    private Animator _animator = null!;
    private Driver _driver = null!;
    private float _hold = 1;

    protected override void OnCreate() => (_animator, _driver) = (Owner.Require<Animator>(), body.GetInTree<Driver>()!);

    protected override void OnAfterFrame()
    {
        if (!_animator.Enabled) return;
        var isHolding = _animator.StateName is not (AnimatorController.animatorFall or AnimatorController.animatorDead);
        _hold = Maths.Clamp01(_hold + (isHolding ? 1 : -1) * GrabsPerSecond * Clock.Delta);
        Figure.Reach(_driver.arms, Figure.ArmReach, body, grip, _hold);
    }
}
