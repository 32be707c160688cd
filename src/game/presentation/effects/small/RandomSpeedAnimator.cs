namespace LootLane.Game;

/// <summary>Gives its object's animator a pace of its own, which a run doubles and the night doubles again.</summary>
public sealed class RandomSpeedAnimator : Component
{
    private const float SlowestSpeed = 0.8f;
    private const float FastestSpeed = 1.2f;
    private const float MenuFactor = 0.5f;
    private const float NightFactor = 2;

    public float speed;
    public Animator anim = null!;

    protected override void OnFirstFrame()
    {
        anim = Require<Animator>();
        anim.Speed = speed = Dice.Range(SlowestSpeed, FastestSpeed);
    }

    protected override void OnFrame()
    {
        var inRun = GameController.instance is { gameplay: true };
        var atNight = SettingMaterial.instance?.IsNight() == true;
        anim.Speed = speed * (inRun ? 1 : MenuFactor) * (atNight ? NightFactor : 1);
    }
}
