namespace LootLane.Engine;

/// <summary>Slides a strip of widgets until one of its children stands at the centre of the strip's parent.</summary>
public sealed class CenterOnChild : Component
{
    /// <summary>The share of the way that is left which is covered in a second, were the pace kept up.</summary>
    private const float SpringStrength = 8;

    public SceneObject? Centered { get; private set; }

    public void CenterOn(SceneObject child) => Centered = child;

    protected override void OnAnimate()
    {
        if (!Centered.Exists()) return;
        var goal = (-Centered.LocalPosition * Owner.LocalScale).WithZ(Owner.LocalPosition.Z);
        Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, goal, SpringStrength * Clock.Delta);
    }
}
