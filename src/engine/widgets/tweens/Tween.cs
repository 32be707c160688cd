namespace LootLane.Engine;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>
/// Moves a value between two ends. It plays while it is enabled, so a new one starts by itself, and it disables itself
/// at its end.
/// </summary>
public abstract class Tween : Component
{
    private float _direction = 1;
    private float _waited;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds spent at the beginning before moving forward.</summary>
    public float Delay { get; set; }

    public Func<float, float> Easing { get; set; } = Ease.Linear;

    public TweenStyle Style { get; set; }

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays towards the end from where it is.</summary>
    public void PlayForward() => (_direction, Enabled) = (1, true);

    /// <summary>Plays towards the beginning from where it is.</summary>
    public void PlayReverse() => (_direction, Enabled) = (-1, true);

    /// <summary>Shows the beginning at once. A tween that is playing goes on from there.</summary>
    public void ResetToBeginning()
    {
        Progress = _waited = 0;
        Apply(Easing(0));
    }

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <param name="amount">0 at the start value and 1 at the end value; an easing may go beyond them.</param>
    protected abstract void Apply(float amount);

    protected override void OnAnimate()
    {
        if (_direction > 0 && _waited < Delay) _waited += Clock.Delta;
        else Advance(Duration > 0 ? Clock.Delta / Duration : 1);
        Apply(Easing(Progress));
    }

    private void Advance(float step)
    {
        var next = Progress + _direction * step;
        Progress = Style == TweenStyle.Loop ? Maths.Repeat(next, 1) : Maths.Clamp01(next);
        if (_direction > 0 ? next < 1 : next > 0) return;
        if (Style == TweenStyle.PingPong) _direction = -_direction;
        else if (Style == TweenStyle.Once) Enabled = false;
    }
}

/// <summary>Tweens the owner's local position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Owner.LocalPosition = Vector3.Lerp(From, To, amount);
}

/// <summary>Tweens the owner's local scale, by default from nothing to full size.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Owner.LocalScale = Vector3.Lerp(From, To, amount);
}

/// <summary>Tweens the alpha of the owner's widget, by default from clear to solid.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float amount) => Require<Widget>().Alpha = Maths.Lerp(From, To, amount);
}
