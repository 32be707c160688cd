namespace LootLane.Game;

/// <summary>Where the three driving lanes lie across the road.</summary>
public static class Lanes
{
    public const float Width = 1.8f;
    public const float LeftX = -Width;
    public const float MiddleX = 0;
    public const float RightX = Width;

    public static float X(Controller.Position lane) => lane switch
    {
        Controller.Position.Left => LeftX,
        Controller.Position.Right => RightX,
        _ => MiddleX,
    };
}
