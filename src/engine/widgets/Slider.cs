namespace LootLane.Engine;

/// <summary>A progress bar: fills its foreground sprite from the left.</summary>
public sealed class Slider : Component
{
    public required Sprite Foreground { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Foreground.FillAmount;
        set => Foreground.FillAmount = value;
    }

    protected override void OnAttach() => Foreground.Fill = SpriteFill.Horizontal;
}
