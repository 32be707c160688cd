namespace LootLane.Game;

/// <summary>Pulses between the scale it starts with and a larger one.</summary>
public sealed class ScaleEffect : Component
{
    /// <summary>The step of one frame, by the seconds since the last turn.</summary>
    public required Func<float, float> scaleUpFactor, scaleDownFactor;

    public Vector3 maximunScale, minimunScale;
    public float timeScaling;
    public bool scalingUp;

    protected override void OnFirstFrame() => (minimunScale, timeScaling, scalingUp) = (Owner.LocalScale, 0, true);

    protected override void OnFrame()
    {
        timeScaling += Clock.Delta;
        var scale = Owner.LocalScale;
        var atEnd = scalingUp ? scale.X >= maximunScale.X : scale.X <= minimunScale.X;
        if (atEnd) (scalingUp, timeScaling) = (!scalingUp, 0);
        else if (scalingUp) Owner.LocalScale += new Vector3(scaleUpFactor(timeScaling));
        else Owner.LocalScale -= new Vector3(scaleDownFactor(timeScaling));
    }
}
