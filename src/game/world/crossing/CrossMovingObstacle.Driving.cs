/*
 * Moves a crossing car frame by frame: it wraps round at the ends of the road, cruises, brakes
 * towards a stop and sets off again. Drive first wraps the car, then asks where it may stop and
 * whether a vehicle is near, and from that chooses between standing, braking and cruising. Cruise
 * stores its step in iniBrake, which Brake uses as its starting speed. Cars on one crossroad
 * coordinate through its stop flags, so that the first to brake on a side claims the stop line.
 */
namespace LootLane.Game;

// Steps are distances per frame.
public sealed partial class CrossMovingObstacle
{
    private const float StepPerSpeed = 0.02f;
    private const float SpeedGainDivisor = 15;
    private const float CreepStep = 0.002f;
    private const float StandstillStep = 0.001f;
    private const float BrakingDistance = 3;
    private const float WrapGap = 6;

    public void CrossMovingItem()
    {
        if (!crossMovingItem) return;
        var attributes = GameAttribute.Instance;
        if (!itemActive || !attributes.isPlaying) ResetCrossMovingItem();
        else if (attributes.pause) StopAnimation();
        else Drive();
    }

    public bool CrossCarOutOfRight() =>
        LookRight(Owner.Forward, crossRoad.Owner.Right) && Owner.LocalPosition.X > crossRightLimit;

    public bool CrossCarOutOfLeft() =>
        LookLeft(Owner.Forward, crossRoad.Owner.Right) && Owner.LocalPosition.X < crossLeftLimit;

    /// <summary>The local x behind the leftmost car of the crossroad.</summary>
    public float GetCrossLeftPos() => OutermostX(side: -1) - GetCrossItemLong() - WrapGap;

    /// <summary>The local x behind the rightmost car of the crossroad.</summary>
    public float GetCrossRightPos() => OutermostX(side: 1) + GetCrossItemLong() + WrapGap;

    private void Drive()
    {
        // The car re-enters behind the outermost one, not at a fixed x, so it cannot land on a car
        // still queueing there.
        if (CrossCarOutOfRight()) Owner.LocalPosition = Owner.LocalPosition.WithX(GetCrossLeftPos());
        else if (CrossCarOutOfLeft()) Owner.LocalPosition = Owner.LocalPosition.WithX(GetCrossRightPos());

        var run = GameController.Instance;
        // Besides measuring, this can shift the car exactly onto its stop line.
        var stopHere = IsPositionToStop(out var dist);
        var near = run.nearCrossStop && CharacterNearCross(run.nearCrossDistBefore, run.nearCrossDistAfter);
        if ((stopHere && near) || CrossItemNear())
        {
            StopAnimation();
            crossStopped = true;
            return;
        }

        if (crossStopped)
        {
            // A stopped car whose way is free leaves traffic if the crossroad is wrecked or
            // already behind the player.
            if (crossRoad.crashed || crossRoad.DistanceAheadOfPlayer() < 0)
            {
                ResetCrossMovingItem();
                return;
            }
            RestartCrossMovingItem();
            // The restart chose new stops, so the distance measured above no longer applies.
            IsPositionToStop(out dist);
        }

        var step = near && (dist < BrakingDistance || SideDone) ? Brake(dist) : Cruise();
        Position += step;
        if (step.Length() >= StandstillStep) StartAnimation();
        else StopAnimation();
    }

    /// <summary>
    /// With speedMove 5 and an increase of 15, the step is (5 + 1) * 0.02 = 0.12.
    /// </summary>
    private Vector3 Cruise() => iniBrake =
        Owner.Forward * (speedMove + GameController.Instance.GetSpeedTotalInc() / SpeedGainDivisor) * StepPerSpeed;

    private Vector3 Brake(float dist)
    {
        if (iniBrakeDist == 0) iniBrakeDist = dist;
        // Braking from 2.8 with 0.7 left gives 0.75, so a step of 0.12 shrinks to about 0.03. A
        // distance of 0 counts as fully braked, which avoids dividing by zero.
        var progress = iniBrakeDist == 0 ? 1 : (iniBrakeDist - dist) / iniBrakeDist;
        RegisterAsFirstToStop();
        // The final creep exceeds StandstillStep, so the car keeps rolling, animated, until it
        // reaches the line.
        return Maths.Lerp(iniBrake, Owner.Forward * CreepStep, progress);
    }

    private void RegisterAsFirstToStop()
    {
        // Later cars must not replace the first one, which keeps its right to the stop line while
        // they use queue places.
        if (SideDone) return;
        if (Heading > 0)
        {
            crossRoad.stopRightDone = true;
            crossRoad.SetRightItemToStop(this);
        }
        else if (Heading < 0)
        {
            crossRoad.stopLeftDone = true;
            crossRoad.SetLeftItemToStop(this);
        }
    }

    private float OutermostX(int side)
    {
        // Multiplying by side turns the minimum into a maximum: for x of -4, 2 and 7, side -1
        // finds 4 and returns -4.
        var outermost = side * Owner.LocalPosition.X;
        foreach (var item in crossRoad.items) outermost = MathF.Max(outermost, side * item.Owner.LocalPosition.X);
        return side * outermost;
    }
}
