/*
 * Runs one boss encounter as a chain of perception events and timers. OnStart must run once before
 * activateBoss, which places the boss ahead at half the player's speed so that the gap closes.
 * MakeEntrance then changes the music, and StartFight starts the throwing and sets the timers for
 * OrderBomb and Flee. Flee speeds the boss away, DropReward leaves the coins, and Depart raises
 * the event that reports the boss defeated. EndBehaviour and abortBehaviour undo the subscriptions
 * and timers, so that the same instance can be activated again.
 */
using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>
/// Lets the player close in, throws barrels until its time is up, then flees and drops a bag of coins.
/// </summary>
public sealed class BomberBossBehaviour : BossBehaviour
{
    // Speeds as shares of the player's.
    private const float ApproachPace = 0.5f, FightPace = 1, FleePace = 2;
    private const float EntranceDistance = 5;

    public const float RewardDelaySeconds = 1.5f;

    public required Func<float, float> bossDurationOverDifficultyLevel;
    public required Func<float, float> timeBetweenBombLaunchesOverDifficultyLevel;
    public required Func<float, float> rewardOverDifficultyLevel;

    /// <summary>Carries a <see cref="VerticalCoins"/>.</summary>
    public required Template rewardPrefab;
    public SceneObject?[] fleeFromPlayerParticles = [];

    public RandomMovementBehaviour randomMovementBehaviour = null!;
    public MovementController movementController = null!;
    public EnemyPerception perception = null!;
    public BombLauncher bombLauncher = null!;
    public TimerManager timerManager = null!;
    public Controller? player;

    /// <summary>Its time is up.</summary>
    public bool bossDefeated;
    public SceneObject rewardInstance = null!;
    public ParticleEmitter[] rewardParticles = [];

    public override void OnStart()
    {
        randomMovementBehaviour = Require<RandomMovementBehaviour>();
        movementController = Require<MovementController>();
        perception = Require<EnemyPerception>();
        bombLauncher = Require<BombLauncher>();
        timerManager = TimerManager.Instance;
        // One reward object is made here and reused by each encounter. It is separate from the
        // boss, so it stays on the road where it was dropped while the boss drives on.
        rewardInstance = rewardPrefab.Spawn();
        rewardParticles = rewardInstance.GetAllInTree<ParticleEmitter>();
        rewardInstance.SetActive(false);
    }

    public override void Retire()
    {
        base.Retire();
        movementController.Park();
        // Has to follow base.Retire, whose abort makes the launcher plan its own Unload for 0.4
        // seconds later. This call puts the bomb away at once and cancels that timer.
        bombLauncher.Unload();
        ShowFleeEffects(false);
    }

    protected override void activateBoss()
    {
        var run = GameController.Instance;
        player = run.player.OrNull();
        if (player is null) return;
        // Clears what an earlier encounter may have left, so that the subscriptions below are not
        // doubled. Removing a handler that is not subscribed does nothing.
        abortBehaviour();
        bossDefeated = false;
        ShowFleeEffects(false);

        Position = new Vector3(GameController.GetMiddleLaneX(), 0, player.Owner.Position.Z + initialDistanceToPlayer);
        movementController.running = true;
        movementController.speedMultiplier = ApproachPace;

        perception.OnEnemyReachedMinimunDistanceToPlayer += StartFight;
        perception.StartBehaviour();
        var fightDistance = perception.minimunDistanceToPlayer;
        // The entrance range lies just beyond the fighting distance, so the music changes before
        // the fight starts: with a minimum distance of 10, it spans 10 to 15.
        perception.setCustomRange(fightDistance, fightDistance + EntranceDistance);
        perception.OnEnemyIsInCustomRange += MakeEntrance;
    }

    /// <summary>
    /// Nothing is needed per frame, as timers and perception events drive the fight.
    /// </summary>
    protected override void updateAction() { }

    protected override void OnPlayerDead() => abortBehaviour();

    protected override void OnPlayerUsedSaveMe() => abortBehaviour();

    /// <summary>
    /// Goes further than EndBehaviour by stopping perception and the two approach events. It does
    /// not touch movementController, which Retire parks.
    /// </summary>
    protected override void abortBehaviour()
    {
        EndBehaviour();
        perception.StopBehaviour();
        perception.OnEnemyReachedMinimunDistanceToPlayer -= StartFight;
        perception.OnEnemyIsInCustomRange -= MakeEntrance;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The references are filled in by OnStart, so there is nothing to end if the component is
        // disabled before that.
        if (timerManager is not null) EndBehaviour();
    }

    private void MakeEntrance()
    {
        SoundManager.Instance.ChangeMusicTo(SoundManager.BossMusic, BossManager.MusicFadeSeconds);
        perception.removeCustomRange();
        perception.OnEnemyIsInCustomRange -= MakeEntrance;
    }

    private void StartFight()
    {
        randomMovementBehaviour.InitBehaviour();
        movementController.speedMultiplier = FightPace;
        perception.OnEnemyReachedMinimunDistanceToPlayer -= StartFight;
        bombLauncher.StartBehaviour();
        // Both timers start together. With a duration of 10 seconds and an interval of 3, bombs
        // are ordered at 3, 6 and 9, and Flee at 10 removes the order due at 12.
        After(bossDurationOverDifficultyLevel(difficulty), Flee);
        After(timeBetweenBombLaunchesOverDifficultyLevel(difficulty), OrderBomb);
    }

    private void OrderBomb()
    {
        // Each order plans the next, so one that came through after Flee would start the chain
        // again.
        if (bossDefeated) return;
        bombLauncher.OrderBombLaunching();
        After(timeBetweenBombLaunchesOverDifficultyLevel(difficulty), OrderBomb);
    }

    private void Flee()
    {
        bossDefeated = true;
        // Must come before the reward timer and the Depart subscription are set up, because it
        // removes both. Perception is left running, since Depart waits for its maximum distance
        // event.
        EndBehaviour();
        SoundManager.Instance.ChangeMusicTo(SoundManager.MainMusic, BossManager.MusicFadeSeconds);
        ShowFleeEffects(true);
        SoundManager.Instance.Play("FleeFromPlayer");
        After(RewardDelaySeconds, DropReward);
        movementController.speedMultiplier = FleePace;
        perception.OnEnemyReachedMaximunDistanceToPlayer += Depart;
    }

    private void DropReward()
    {
        // The cast drops the fraction, so 149.9 pays 149. Retiring the boss before the delay has
        // passed removes the timer, and no reward appears.
        rewardInstance.Require<VerticalCoins>().Value = (int)rewardOverDifficultyLevel(difficulty);
        rewardInstance.Position = Position;
        rewardInstance.SetActive(true);
        foreach (var effect in rewardParticles)
        {
            effect.Owner.SetActive(true);
            effect.Play();
        }
    }

    private void Depart()
    {
        perception.OnEnemyReachedMaximunDistanceToPlayer -= Depart;
        perception.StopBehaviour();
        // Raised last, because BossManager answers it by retiring and parking this boss.
        RaiseBossDefeatedEvent();
    }

    private void EndBehaviour()
    {
        timerManager.RemoveAllTimersFrom(this);
        perception.OnEnemyReachedMaximunDistanceToPlayer -= Depart;
        randomMovementBehaviour.StopBehaviour();
        bombLauncher.StopBehaviour();
    }

    private void ShowFleeEffects(bool shown)
    {
        foreach (var effect in fleeFromPlayerParticles) effect?.SetActive(shown);
    }

    /// <summary>
    /// Timers are registered under this component, which is how RemoveAllTimersFrom in EndBehaviour
    /// finds them without touching the launcher's own.
    /// </summary>
    private void After(float seconds, TimeOutEventHandler step) => timerManager.AddTimer(seconds, step, this);
}
