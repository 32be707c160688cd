using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>Decides when a boss comes and at what level, and takes it off the road again.</summary>
public sealed class BossManager : Singleton<BossManager>
{
    public const float MusicFadeSeconds = 1;

    private const float ReturnSeconds = 3;
    private static readonly Vector3 ParkingPlace = new(0, -10, 0);

    public float minimunTimeUntilFirstTimeBossAppears, minimunTimeBetweenBossAppearances;

    /// <summary>A percentage, drawn against in every frame once the minimum time has passed.</summary>
    public float bossAppearanceProbability;
    public required Template[] bossPrefabs;

    public bool hasFirstBossAppeared;

    /// <summary>A boss is due, from the wait for the road to clear until it has left again.</summary>
    public bool showingBoss;
    public float timeSinceLastBossAppearance;
    public BossBehaviour? selectedBoss;
    public BossBehaviour[] bossInstances = [];

    /// <summary>Bosses shown in this run, which is also the level of the latest.</summary>
    public int bossAppearances;
    public GameController gameController = null!;

    private bool _returnsAfterContinue;

    public bool BossHasAppeared => selectedBoss is not null;

    public bool BossIsOnScene => BossHasAppeared || showingBoss;

    protected override void OnFirstFrame()
    {
        gameController = GameController.Instance;
        hasFirstBossAppeared = false;
        bossInstances = Array.ConvertAll(bossPrefabs, MakeParked);
        gameController.OnPlayerUsedSaveMe += OnPlayerUsedSaveMe;
        gameController.OnGameFinished += StartOver;
        gameController.OnPlay += StartOver;
    }

    protected override void OnFrame()
    {
        if (!gameController.PlayerIsRunning() || BossIsOnScene || GameData.LoadTutorial()) return;
        timeSinceLastBossAppearance += Clock.Delta;
        var minimum = hasFirstBossAppeared ? minimunTimeBetweenBossAppearances : minimunTimeUntilFirstTimeBossAppears;
        if (_returnsAfterContinue || timeSinceLastBossAppearance < minimum) return;
        if (Dice.Range(0f, 100f) < bossAppearanceProbability) StartRoutine(BringBoss());
    }

    private static BossBehaviour MakeParked(Template template)
    {
        var boss = template.Spawn(ParkingPlace, Constants.RotationZero).Require<BossBehaviour>();
        boss.OnStart();
        return boss;
    }

    private IEnumerator<Wait> BringBoss()
    {
        showingBoss = true;
        while (PatternSystem.Instance.IsMakingComplexPattern) yield return Wait.Frame;
        if (GameData.LoadTutorial())
        {
            showingBoss = false;
            yield break;
        }
        PatternSystem.Instance.shouldInstantiateItems = false;
        ShowBoss();
    }

    private void ShowBoss()
    {
        _returnsAfterContinue = false;
        selectedBoss = Dice.Pick(bossInstances);
        selectedBoss.OnBossDefeated += TakeBossOffTheRoad;
        selectedBoss.Activate(++bossAppearances);
        hasFirstBossAppeared = true;
    }

    /// <summary>Parks the boss, or calls off one that is still on its way.</summary>
    private void TakeBossOffTheRoad()
    {
        StopAllRoutines();
        TimerManager.instance?.RemoveAllTimersFrom(this);
        if (selectedBoss is { } boss)
        {
            boss.OnBossDefeated -= TakeBossOffTheRoad;
            boss.Retire();
            boss.Position = ParkingPlace;
        }
        selectedBoss = null;
        showingBoss = _returnsAfterContinue = false;
        timeSinceLastBossAppearance = 0;
        PatternSystem.instance?.shouldInstantiateItems = true;
    }

    private void OnPlayerUsedSaveMe()
    {
        if (!BossIsOnScene) return;
        SoundManager.instance?.ChangeMusicTo(SoundManager.MainMusic, MusicFadeSeconds);

        // A boss that was still waiting for the road has not been counted yet.
        if (BossHasAppeared) bossAppearances--;
        TakeBossOffTheRoad();
        PatternSystem.instance?.shouldInstantiateItems = false;
        _returnsAfterContinue = true;
        TimerManager.instance?.AddTimer(ReturnSeconds, ShowBoss, this);
    }

    private void StartOver()
    {
        bossAppearances = 0;
        SoundManager.instance?.ChangeMusicTo(SoundManager.MainMusic, MusicFadeSeconds);
        TakeBossOffTheRoad();
    }
}
