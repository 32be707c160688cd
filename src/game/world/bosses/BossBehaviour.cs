namespace LootLane.Game;

/// <summary>A scripted vehicle that takes over the road for a while.</summary>
public abstract class BossBehaviour : Component
{
    /// <summary>How far ahead of the player the boss is placed.</summary>
    public float initialDistanceToPlayer;
    public int difficulty;

    private GameController? _watchedRun;
    private Controller? _watchedPlayer;

    public delegate void BossDefeatedEventHandler();

    public event BossDefeatedEventHandler? OnBossDefeated;

    public void Activate(int difficultyLevel)
    {
        difficulty = difficultyLevel;
        StopWatchingPlayer();
        _watchedRun = GameController.Instance;
        _watchedPlayer = _watchedRun.player.OrNull();
        _watchedPlayer?.OnPlayerDead += OnPlayerDead;
        _watchedRun.OnPlayerUsedSaveMe += OnPlayerUsedSaveMe;
        Owner.SetActive(true);
        activateBoss();
    }

    public void AbortBehaviour() => abortBehaviour();

    /// <summary>Stops the boss altogether until it is next activated.</summary>
    public virtual void Retire()
    {
        AbortBehaviour();
        StopWatchingPlayer();
    }

    public void RaiseBossDefeatedEvent() => OnBossDefeated?.Invoke();

    /// <summary>Sets up a boss that has just been made.</summary>
    public abstract void OnStart();

    protected abstract void activateBoss();

    protected abstract void updateAction();

    protected abstract void OnPlayerDead();

    protected abstract void OnPlayerUsedSaveMe();

    protected abstract void abortBehaviour();

    protected override void OnFrame()
    {
        if (GameController.Instance.PlayerIsRunning()) updateAction();
    }

    protected override void OnDisable() => StopWatchingPlayer();

    private void StopWatchingPlayer()
    {
        _watchedPlayer?.OnPlayerDead -= OnPlayerDead;
        _watchedRun?.OnPlayerUsedSaveMe -= OnPlayerUsedSaveMe;
        (_watchedRun, _watchedPlayer) = (null, null);
    }
}
