namespace LootLane.Game;

/// <summary>A ball that is kicked across the road as the player comes near, and flies off when it is hit.</summary>
public sealed class SoccerBall : Component
{
    private const float HitImpulse = 20;

    public float distanceToPlayerForThrowing;

    /// <summary>The kick from the left side of the road; from the right it is mirrored.</summary>
    public Vector3 force;

    public required SceneObject startPosition;
    public bool throwed;

    private Body Body => field ??= Require<Body>();

    protected override void OnFirstFrame()
    {
        throwed = false;
        Position = startPosition.Position;
    }

    protected override void OnEnable()
    {
        Body.Velocity = Vector3.Zero;
        SetLoose(false);
        Owner.LocalPosition = startPosition.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (throwed || !this.IsComingUp(distanceToPlayerForThrowing)) return;
        SetLoose(true);
        Body.AddImpulse(Position.X > 0 ? force.WithX(-force.X) : force);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) return;
        Body.AddImpulse(new Vector3(Dice.Value > 0.5f ? -HitImpulse : HitImpulse, HitImpulse, HitImpulse));
    }

    private void SetLoose(bool loose)
    {
        throwed = loose;
        Body.UseGravity = loose;
        Body.IsKinematic = !loose;
    }
}
