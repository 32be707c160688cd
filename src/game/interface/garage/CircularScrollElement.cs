namespace LootLane.Game;

/// <summary>A slot of a carousel: a pedestal, and the model of whichever entry it stands for at present.</summary>
public sealed class CircularScrollElement : Component
{
    public const string PedestalName = "Pedestal";

    /// <summary>The entry's place in the shop's order.</summary>
    public int Index;

    public bool AllowAutoRotate;
    public float AnglesRotationPerSecond;
    public bool autoRotate;
    public CircularScroll circularScroll = null!;

    public bool AutoRotate
    {
        set
        {
            if (AllowAutoRotate) autoRotate = value;
        }
    }

    /// <summary>Refreshes the slot where it stands, because the player's bills have changed.</summary>
    public void Res() => circularScroll.Refresh(this);

    protected override void OnEnable() => GUICallbacks.AddBillssAction += Res;

    protected override void OnDisable() => GUICallbacks.AddBillssAction -= Res;

    protected override void OnFrame()
    {
        var spacing = circularScroll.distanceBetweenElements;
        var margin = spacing * circularScroll.dragElementsCount / 2;
        if (MathF.Abs(Owner.LocalPosition.X) > margin) circularScroll.OnElementOutsideScreen(this);

        var away = MathF.Abs(Owner.LocalPosition.X) / spacing;
        Owner.LocalScale = new Vector3(Maths.Lerp(1, circularScroll.scaleFactorWhenNotSelected, away));
        if (autoRotate) Owner.Rotate(Vector3.UnitY * AnglesRotationPerSecond * Clock.Delta);
    }
}
