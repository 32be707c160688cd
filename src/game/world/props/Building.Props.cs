/*
 * Sets up the props when Building.Enable calls SetUpProps and ends their routines when
 * Building.Disable calls StopProps. IniAtrezo first settles whether a prop shows; only a shown one
 * gets a placement and its moving, flashing or pulsing routine. These routines loop without end
 * and check for a pause themselves, so StopProps has to finish them, by the same method names
 * under which they were started.
 */
namespace LootLane.Game;

// Props are drawn afresh at every placement, and move, flash or pulse until the building is cleared.
public sealed partial class Building
{
    private const float FlyRisePerHeight = 0.01f;

    /// <summary>
    /// Far out of sight. A climb that feeds on its own height would overflow while the player waits nearby.
    /// </summary>
    private const float FlyCeiling = 200;

    private const float PropWheelSpeed = -1;
    private const int IdleStartPoints = 10;

    public Atrezo[] atrezo = [];

    /// <summary>For each prop, the placement that was drawn.</summary>
    public int[] randAttr = [];

    private void SetUpProps()
    {
        for (var i = 0; i < atrezo.Length; i++)
        {
            if (atrezo[i].iosOnly) atrezo[i].obj.SetActive(false);
            else IniAtrezo(i);
        }
    }

    private void StopProps()
    {
        StopRoutine(nameof(MovingAtrezo));
        StopRoutine(nameof(FlashingAtrezo));
        StopRoutine(nameof(ScalingAtrezo));
    }

    private void IniAtrezo(int index)
    {
        var prop = atrezo[index];
        // With 30, a draw below 0.3 hides the prop. The return below keeps a hidden prop from
        // starting any routine.
        var isHidden = prop.hideProbability > 100 * Dice.Value;
        prop.obj.SetActive(!isHidden);
        if (isHidden) return;

        if (prop.attr.Length > 0) PlaceProp(index);
        if (prop.addFlashEffect.enable) StartRoutine(FlashingAtrezo(prop), nameof(FlashingAtrezo));
        if (prop.scaleEffect.enable) StartRoutine(ScalingAtrezo(prop), nameof(ScalingAtrezo));
        // Starts at one of ten points, 0 to 0.9; without the cast, integer division would give 0
        // each time.
        prop.obj.Get<Animator>()?.Play("Idle", Dice.Range(0, IdleStartPoints) / (float)IdleStartPoints);
    }

    private void PlaceProp(int index)
    {
        var prop = atrezo[index];
        randAttr[index] = Dice.Range(0, prop.attr.Length);
        var placement = prop.attr[randAttr[index]];
        prop.obj.LocalPosition = placement.pos;
        prop.obj.LocalEuler = placement.rot;
        // A placement without a move ends here, so hideWhenNotMoving only touches a prop that
        // loses the draw below.
        if (placement.addPos == Vector3.Zero) return;

        // A range of 1 can only draw 0, so the prop always moves; 4 gives one chance in four.
        if (Dice.Range(0, prop.movingOdsRangeMax) == 0 || (prop.moveAlwaysAtNight && IsNight))
        {
            StartRoutine(MovingAtrezo(prop, placement), nameof(MovingAtrezo));
        }
        else if (prop.hideWhenNotMoving)
        {
            prop.obj.SetActive(false);
        }
    }

    private IEnumerator<Wait> MovingAtrezo(Atrezo prop, AtrezoAttrs placement)
    {
        var wasMoving = false;
        while (true)
        {
            var moves = MayMove(prop) && prop.obj.LocalPosition.Y < FlyCeiling;
            if (moves)
            {
                // At height 50 this adds 0.5 in a frame, and at height 0 nothing, so addPos must
                // supply the first lift from there.
                var rise = prop.addFlyEffect ? prop.obj.LocalPosition.Y * FlyRisePerHeight : 0;
                prop.obj.Translate(placement.addPos + Vector3.UnitY * rise);
                prop.obj.Rotate(placement.addRot);
            }

            if (moves != wasMoving) SpinWheels(prop.obj, moves);
            wasMoving = moves;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The distance is the building's, not the prop's. Without a player it is infinite, which fails
    /// the upper bound.
    /// </summary>
    private bool MayMove(Atrezo prop) =>
        this.DistanceAheadOfPlayer() is > 0 and var ahead && ahead < prop.movingDistPlayer &&
        (prop.movingAfterDeath || GameAttribute.Instance.life > 0) && !IsPaused;

    private static void SpinWheels(SceneObject prop, bool spin)
    {
        for (var i = 0; i < prop.Children.Count; i++)
        {
            var wheel = prop.Children[i].Get<WheelRotation>();
            if (spin) wheel?.EnableRotation(PropWheelSpeed);
            else wheel?.DisableRotation();
        }
    }

    private static IEnumerator<Wait> FlashingAtrezo(Atrezo prop)
    {
        var renderer = prop.obj.Require<Drawable>();
        // The last placement may have ended in a hidden phase, so the renderer is switched on
        // again first.
        renderer.Enabled = true;
        var phaseStart = Clock.Time;
        while (true)
        {
            if (!IsPaused && Clock.Time - phaseStart > prop.addFlashEffect.flashSpeed)
            {
                renderer.Enabled = !renderer.Enabled;
                phaseStart = Clock.Time;
            }

            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> ScalingAtrezo(Atrezo prop)
    {
        var effect = prop.scaleEffect;
        var direction = 1;
        while (true)
        {
            if (!IsPaused)
            {
                var scale = prop.obj.LocalScale + new Vector3(effect.inc * direction);
                var limit = direction > 0 ? effect.max : effect.min;
                // The direction's sign lets one comparison serve both ways. Growing by 0.1 from
                // 1.15 towards 1.2 gives 1.25, so the scale snaps to 1.2 and then shrinks.
                var hasArrived = (scale.LengthSquared() - limit.LengthSquared()) * direction >= 0;
                prop.obj.LocalScale = hasArrived ? limit : scale;
                if (hasArrived) direction = -direction;
            }

            yield return Wait.PhysicsStep;
        }
    }
}
