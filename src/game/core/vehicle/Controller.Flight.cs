namespace LootLane.Game;

// The arc of a jump, and dropping off the edge of a roof.
public partial class Controller
{
    // How fast time passes along an arc.
    private const float LongArc = 1;
    private const float ShortArc = 2;

    private const float ArcLift = 0.1736482f;
    private const float ArcPull = 4.9f;
    private const float ArcBlendPerSecond = 0.7f;

    /// <summary>The vehicle turns from the one to the other as <see cref="t"/> goes from 0 to 1.</summary>
    public Quaternion currRot = Quaternion.Identity, newRot = Quaternion.Identity;

    public float t;

    /// <summary>The time along the current arc.</summary>
    public float tParab;

    /// <summary>The velocity of the current arc; zero when there is none.</summary>
    public Vector3 parabDir;

    /// <summary>Dropping off an edge.</summary>
    public bool obstacleFall;

    public void ParabJump(float speedJump)
    {
        shadow?.SetActive(false);
        ParabolicMove(speedJump);
        BlendRotation(Clock.Delta * ArcBlendPerSecond * speedJump);
    }

    public void ParabolicMove(float factor)
    {
        parabDir = new Vector3(parabDir.X, tParab * ArcLift - ArcPull * tParab * tParab, 0);
        tParab += Clock.Delta * factor;
    }

    public void ObstacleFall(ObstacleFall obs)
    {
        obstacleFall = true;
        BeginArc(Quaternion.Identity, Rotations.Euler(obs.fallRot));
    }

    public void UpdateObstacleFall()
    {
        if (!obstacleFall) return;
        if (!isGrounded)
        {
            Drop();
            return;
        }

        var hasFlown = t > 0;
        if (hasFlown) Land(RunController.scoreAddFall, ScoreLabels.Fall);
        ObstacleFallReset();
    }

    public void ObstacleFallReset()
    {
        StandUpright();
        obstacleFall = false;
    }

    private void BeginArc(Quaternion from, Quaternion to)
    {
        (currRot, newRot) = (from, to);
        parabDir = Vector3.Zero;
        tParab = t = 0;
    }

    // The last step is taken too: at speed the turn onto a slope lasts two frames, and half of it would plough through.
    private void BlendRotation(float step)
    {
        Owner.LocalRotation = Rotations.Slerp(currRot, newRot, t);
        t += step;
    }

    private void Drop()
    {
        ParabJump(ShortArc);
        animatorController?.CharacterFall();
    }

    private void Land(float points, string label)
    {
        if (IsPlayer) RunAttributes.ScoreAdd(points, label);
        particles?.EnableFallRamp();
        particles?.EnableBillFall();
        enemyParticles?.EnableFallRamp();
        if (IsAudible) SoundManager.Instance.Play("FallRamp");
        BackToRunAnimation();
    }
}
