/*
 * Moves a rocket emitter upwards and then switches on an explosion object, at most once per
 * enabling. Enabling resets both emitters, their shared colour and the launch flag. The frame
 * check then waits for the player to come within range and makes one draw, and a winning draw
 * starts the coroutine that lifts the rocket.
 */
namespace LootLane.Game;

/// <summary>A roadside firework that may go off, once, as the player approaches.</summary>
public sealed class FireWork : Component
{
    private const float CoastSeconds = 1;

    public float minDistanceToPlayerForLaunching = 30;
    public float launchingOdds = 0.4f;
    public float minHeight, maxHeight, rocketSpeed;
    public required Color[] colors;
    public required ParticleEmitter rocket, explossion;
    public bool fireworkLaunched;

    protected override void OnEnable()
    {
        fireworkLaunched = false;
        rocket.Owner.LocalPosition = Constants.VectorZero;
        explossion.Owner.SetActive(false);
        rocket.Emitting = false;
        rocket.StartColor = explossion.StartColor = Dice.Pick(colors);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnFrame()
    {
        if (fireworkLaunched || GameController.instance?.player.OrNull() is not { } player) return;
        var ahead = Position.Z - player.Owner.Position.Z;
        if (ahead <= 0 || ahead > minDistanceToPlayerForLaunching) return;

        // Set before the draw, so a losing draw uses up the chance too, until the next enabling.
        fireworkLaunched = true;
        if (Dice.Value < launchingOdds) StartRoutine(Launch(Dice.Range(minHeight, maxHeight)));
    }

    private IEnumerator<Wait> Launch(float height)
    {
        rocket.Emitting = true;
        rocket.Play();
        while (rocket.Owner.LocalPosition.Y < height) yield return Rise();

        rocket.Stop();
        // The rocket climbs on for about a second after its emitter stops, so the explosion opens
        // roughly rocketSpeed units above the drawn height.
        for (var coasted = 0f; coasted < CoastSeconds; coasted += Clock.Delta) yield return Rise();

        rocket.Emitting = false;
        explossion.Owner.LocalPosition = rocket.Owner.LocalPosition;
        explossion.Owner.SetActive(true);
    }

    private Wait Rise()
    {
        rocket.Owner.LocalPosition += Vector3.UnitY * rocketSpeed * Clock.Delta;
        return Wait.Frame;
    }
}
