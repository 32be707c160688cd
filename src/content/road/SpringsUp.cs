namespace LootLane.Content;

/// <summary>Makes an item grow out of the road, for a lesson that is laid in plain sight.</summary>
internal sealed class SpringsUp : Component
{
    private const float Seconds = 0.5f;

    private static readonly Func<float, float> Growth = Curve.Smooth((0, 0.01f), (0.7f * Seconds, 1.1f), (Seconds, 1f));

    private float _age;

    protected override void OnEnable()
    {
        _age = 0;
        Owner.LocalScale = new(Growth(0));
    }

    protected override void OnFrame()
    {
        if (_age > Seconds) return;
        _age += Clock.Delta;
        Owner.LocalScale = new(Growth(_age));
    }
}
