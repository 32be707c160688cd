/*
 * Moves the camera in one of two ways, chosen by start: Glide after Init until the camera has
 * caught up, then Follow. Both work on posCamera, which OnAfterFrame copies to Position, so a
 * position set from elsewhere is overwritten while the camera runs. ActiveShake only raises a
 * flag, which Follow plays out and clears.
 */
namespace LootLane.Game;

/// <summary>The chase camera: it glides in behind the vehicle, follows it, and shakes on hits.</summary>
public sealed class CameraFollow : Singleton<CameraFollow>
{
    private const float DrivingFieldOfView = 60;
    private const float GlideGainPerFrame = 0.051f;
    private const float GlideBlendPerFrame = 0.017f;
    private const float FollowRate = 5;
    private const float TurnRate = 3;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeReach = 0.05f;
    private const float LookingForwardDot = 0.85f;

    /// <summary>Offsets along the road from the vehicle; negative is behind it.</summary>
    public required float distanceDefault, distanceSmall;

    /// <summary>Pitch in degrees.</summary>
    public float angle = 15;

    public float height = 2.5f;
    public float normalFOV = DrivingFieldOfView;
    public float sprintFOV = 70;

    public SceneObject? target;
    public float distance;

    /// <summary>The glide is running.</summary>
    public bool start = true;

    /// <summary>How far the glide has blended its x and its y.</summary>
    public float tx, ty;

    /// <summary>Where the target was a frame ago.</summary>
    public Vector3 targetPosAnt;

    public Vector3 posCamera;
    public bool shake;
    public float countShake;

    public static CameraFollow? instace => instance;

    public float TargetDistance
    {
        get => distance;
        set => distance = value;
    }

    public void Init(SceneObject vehicle)
    {
        tx = ty = 0;
        start = true;
        target = vehicle;
        targetPosAnt = vehicle.Position;
        posCamera = Position;
        Require<Camera>().FieldOfView = normalFOV = DrivingFieldOfView;
    }

    /// <summary>
    /// The limit is about 32 degrees from straight ahead. The default pitch of 15 degrees gives
    /// 0.97 and passes; a pitch beyond the limit would keep the glide from ending.
    /// </summary>
    public bool IsLookingForward() => Owner.Forward.Z >= LookingForwardDot;

    /// <summary>Ends the glide, the shake and the nitro's wide view.</summary>
    public void Reset()
    {
        start = shake = false;
        Require<Camera>().FieldOfView = normalFOV;
    }

    public void ActiveShake()
    {
        // A hit during a shake does not lengthen it.
        if (shake) return;
        shake = true;
        countShake = 0;
    }

    protected override void OnFirstFrame()
    {
        Require<Camera>().FieldOfView = normalFOV = DrivingFieldOfView;
        // This replaces a distance that was set before the first frame.
        distance = distanceDefault;
        Get<ClipPlayer>()?.Stop();
    }

    protected override void OnAfterFrame()
    {
        if (!target.Exists()) return;
        var attributes = GameAttribute.Instance;
        var vehicle = target.Position;
        if (!attributes.pause && (attributes.isPlaying || start))
        {
            var desired = vehicle + new Vector3(0, height, distance);
            // The step is the vehicle's own advance plus a fixed gain, so the camera catches up at
            // any speed: if the vehicle moves 0.3, the camera moves 0.351, and a gap of 3 closes
            // in about 59 frames.
            if (start) Glide(desired, vehicle.Z - targetPosAnt.Z + GlideGainPerFrame);
            else Follow(desired, attributes.speed);
            Position = posCamera;
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Euler(angle, 0, 0), TurnRate * Clock.Delta);
        }

        // This runs during a pause as well, so the first step afterwards does not contain all the
        // movement made meanwhile.
        targetPosAnt = vehicle;
    }

    private void Glide(Vector3 desired, float step)
    {
        if (desired.Z > posCamera.Z + step)
        {
            // The blend starts at 0 and grows by 0.017 a frame, so the sideways move begins gently
            // and reaches its goal after about 59 frames.
            posCamera.X = Maths.Lerp(posCamera.X, desired.X, tx);
            posCamera.Y = Maths.Lerp(posCamera.Y, desired.Y, ty);
            posCamera.Z += step;
            tx += GlideBlendPerFrame;
            ty += GlideBlendPerFrame;
        }
        else if (IsLookingForward())
        {
            start = false;
            posCamera = desired;
        }
    }

    private void Follow(Vector3 desired, float speed)
    {
        posCamera.X = Maths.Lerp(posCamera.X, desired.X, FollowRate * Clock.Delta);
        if (shake && countShake <= ShakeSeconds)
        {
            countShake += Clock.Delta;
            // The offsets add to posCamera itself, and the blend above draws it back towards the
            // vehicle on later frames.
            posCamera.X += Dice.Range(-ShakeReach, ShakeReach);
        }
        else shake = false;

        posCamera.Y = Maths.Lerp(posCamera.Y, desired.Y, FollowRate * Clock.Delta);
        // The blend here is the speed, not time: 0 leaves the camera where it is and 1 puts it
        // exactly at its distance.
        posCamera.Z = Maths.Lerp(posCamera.Z, desired.Z, speed);
    }
}
