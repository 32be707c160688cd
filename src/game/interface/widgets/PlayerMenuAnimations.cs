namespace LootLane.Game;

/// <summary>Chooses which animation a menu figure plays, whenever it is shown.</summary>
public sealed class PlayerMenuAnimations : Component
{
    public int animation;
    public Animator? anim;

    protected override void OnEnable() => (anim ??= Require<Animator>()).SetInteger("animation", animation);
}
