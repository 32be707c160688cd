using System.Globalization;

namespace LootLane.Game;

/// <summary>The live attributes of a run: speed, life, score, loot and the pause.</summary>
public sealed partial class GameAttribute : Singleton<GameAttribute>
{
    private const float TutorialBrakePerFrame = 0.5f;

    public float starterSpeed = 5;
    public float starterLife = 1;

    public float speed = 5;
    public float life = 3;

    /// <summary>The run's score.</summary>
    public float distance;

    public int coin;
    public int bill;

    /// <summary>The factor of the last score multiplier picked up.</summary>
    public int multiplyValue;

    public int saveMeCount;
    public bool isPlaying;
    public bool pause;

    /// <summary>Paused because the application went to the background.</summary>
    public bool suspended;

    /// <summary>Obstacles ignore the player.</summary>
    public bool ageless;

    public delegate void PauseStateChangedEventHandler();

    public event PauseStateChangedEventHandler? OnPauseStateChanged;

    public static GameAttribute? gameAttribute => instance;

    /// <summary>The run is live and not paused, so its countdowns run.</summary>
    public bool IsTicking => isPlaying && !pause;

    /// <summary>What one coin is worth just now.</summary>
    public static int CoinFactor => Run.coinMultiplyValue * (Run.coinsx2 ? 2 : 1);

    private static GameController Run => GameController.Instance;

    /// <summary>Starts a run, with the police car chasing and one side-hit point missing.</summary>
    public void Init()
    {
        Missions.Instance.missionGroupRace = Missions.Instance.missionGroup;
        GUIController.Instance.UpdateInfoMissions(false);
        PatternSystem.Instance.ResetCounters();
        ResetAttributes();
        StartSideHitCounter(0, firstTime: true);
    }

    public void ResetAttributes()
    {
        speed = starterSpeed;
        sideHitCounterReset = starterSideHitCounterReset;
        sideHitCounterSlow = starterSideHitCounterSlow;
        distance = coin = bill = saveMeCount = 0;
        Revive();
        Missions.Instance.ResetMissionAttributes();
    }

    public void ResetAttributesSaveMe()
    {
        Revive();
        StartSideHitCounter(0, firstTime: true);
        PatternSystem.Instance.ResetCountersSaveMe();
    }

    /// <summary>Puts the road, the camera and the vehicles back after a run.</summary>
    public void Reset()
    {
        PatternSystem.Instance.ResetCounters();
        ResetSceneElements();
        CameraFollow.instance?.Reset();
        ResetController();
        Run.player?.EndFullMultiply();
        StopAllRoutines();
    }

    public void ResetSceneElements() => PatternSystem.Instance.Reseted();

    public void ResetController()
    {
        if (Run.player is { } player)
        {
            player.Reset();
            player.jumpTime = 0;

            // Their countdowns have just been stopped, and time left on a shield would count in the next run.
            player.StopItems();
            player.DisablePhysics();
            player.particles?.DisableAll();
            player.animatorController?.PlayerIdle();
        }

        Run.enemyFollow?.Reset();
        Run.enemyFollow?.DisablePhysics();
        Controller.FadeOutNitroSound();
    }

    /// <summary>The speed earned so far, without nitro or the loss from a side hit.</summary>
    public float GetSpeedWithoutEffects() => MathF.Min(Run.speedMax, starterSpeed + Run.GetSpeedTotalInc());

    public void SlowSpeedTutorial() => speed = MathF.Max(speed - TutorialBrakePerFrame, 0);

    public void NormalSpeedTutorial() => speed = starterSpeed;

    /// <summary>Pays bonus points, multiplied, and floats them up behind the label.</summary>
    public void ScoreAdd(float addScore, string label)
    {
        if (Run.tutorial) return;
        var multiplier = Missions.Instance.scoreMultiply;
        if (Run.player is { isMultiply: true }) multiplier *= multiplyValue;
        if (Run.player is { isFullMultiply: true }) multiplier += Run.raceMultiplyValue;

        var points = multiplier * addScore;
        if (!TryAddPoints(points)) return;
        GUIController.Instance.TextAdd(label + points.ToString("G7", CultureInfo.InvariantCulture), false);
    }

    public void AddCoins(float coinAmount)
    {
        coin += CoinFactor * (int)coinAmount;
        Missions.Instance.AddCoins(CoinFactor * coinAmount);
        GUIController.Instance.HighlightCoinIcon();
    }

    public void ActiveShakeCamera() => CameraFollow.Instance.ActiveShake();

    public void Pause()
    {
        AnimateVehicles(moving: false);
        Run.player?.particles?.PauseNitro();
        SoundManager.Instance.PlayPauseMusic();
        pause = true;
        OnPauseStateChanged?.Invoke();
    }

    public void Resume()
    {
        AudioListener.Volume = 1;
        AnimateVehicles(moving: true);
        Run.player?.particles?.ResumeNitro();
        SoundManager.Instance.StopPauseMusic();
        pause = false;
        OnPauseStateChanged?.Invoke();
    }

    /// <summary>Adds to the score, unless that would take it to its limit.</summary>
    internal bool TryAddPoints(float points)
    {
        if (distance + points >= Run.scoreMax) return false;
        distance += points;
        Missions.Instance.AddDistance(points);
        return true;
    }

    private static void AnimateVehicles(bool moving)
    {
        Controller?[] vehicles = [Run.player, Run.enemyFollow, .. Run.enemyRandom, Run.enemyRandomXL];
        foreach (var vehicle in vehicles) vehicle?.Animation(moving ? vehicle.animationSpeed : 0);
    }

    private void Revive()
    {
        life = starterLife;
        sideHit = starterSideHit;
        isPlaying = true;
        pause = suspended = ageless = false;
    }
}
