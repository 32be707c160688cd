namespace LootLane.Game;

/// <summary>Turns a wheel on every second frame while its vehicle moves near the player.</summary>
public sealed class WheelRotation : Component
{
    private const float RangeAlongRoad = 25;
    private const float RangeBesideRoad = 3;
    private const float FullTurnDegrees = 360;

    /// <summary>The share of a turn that has been made.</summary>
    public float t;

    public float tSpeed = 0.07f;
    public float speedFactor = 1;
    public bool rotate;
    public float updateCount;

    /// <param name="speed">Its sign gives the direction.</param>
    public void EnableRotation(float speed) => (rotate, speedFactor) = (true, speed);

    public void DisableRotation() => rotate = false;

    public float GetSpeed() => speedFactor;

    protected override void OnFrame()
    {
        updateCount = 1 - updateCount;
        if (updateCount != 0 || !rotate || !IsNearPlayer()) return;

        t = t < 1 ? t + tSpeed * MathF.Abs(speedFactor) : 0;
        var degrees = Maths.Lerp(0, FullTurnDegrees, speedFactor > 0 ? t : 1 - t);
        Owner.LocalEuler = new Vector3(degrees, 0, 0);
    }

    private bool IsNearPlayer()
    {
        if (GameController.instance is not { } run || !run.player.Exists()) return true;
        var margin = GameController.GetSizeLaneX() / 2 + RangeBesideRoad;
        var wheel = Position;
        return MathF.Abs(run.player.Owner.Position.Z - wheel.Z) < RangeAlongRoad &&
               wheel.X > GameController.GetLeftLaneX() - margin && wheel.X < GameController.GetRightLaneX() + margin;
    }
}
