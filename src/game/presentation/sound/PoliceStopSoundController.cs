namespace LootLane.Game;

/// <summary>Now and then, has the police call on the player to stop when enough of their cars are close.</summary>
public sealed class PoliceStopSoundController : Component
{
    public float minimunTimeBetweenStopSounds;
    public int minimunNumberOfEnemiesForReproducingSound;

    /// <summary>How far ahead of the player a car may be and still count; every car behind counts.</summary>
    public float maximunDistanceToPlayer;

    public float timeSinceLastStopSound;

    private readonly List<Controller> _enemies = [];

    protected override void OnPhysicsStep()
    {
        if (GameController.instance is not { player: { } player } run || !run.PlayerIsRunning()) return;
        timeSinceLastStopSound += Clock.Delta;
        if (timeSinceLastStopSound < minimunTimeBetweenStopSounds) return;

        var near = 0;
        foreach (var enemy in run.GetActiveEnemies(_enemies))
        {
            if (enemy.Owner.Position.Z - player.Owner.Position.Z <= maximunDistanceToPlayer) near++;
        }

        if (near < minimunNumberOfEnemiesForReproducingSound) return;
        if (GameData.LoadSound()) SoundManager.Instance.Play("PoliceStopAdvice");
        timeSinceLastStopSound = 0;
    }
}
