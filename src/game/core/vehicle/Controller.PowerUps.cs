namespace LootLane.Game;

// The magnet, the multipliers and the shields.
public partial class Controller
{
    private const float NormalBillOdds = 50;

    /// <summary>The trigger that draws coins in.</summary>
    public SceneObject? magnet;

    // Seconds left.
    public float magnetTime;
    public float scoreMultiplyTime;
    public float coinMultiplyTime;
    public float billMultiplyTime;
    public float shieldTime;
    public float jumpTime;

    /// <summary>Seconds left of the power-up that ticked last, for the timer bar.</summary>
    public float boosterTime;

    public bool isMultiply;
    public bool isCoinMultiply;
    public bool isBillMultiply;
    public bool isShield;
    public bool isFullMultiply;

    public delegate void FinishCoinMultiplyEventHandler();

    private delegate ref float Countdown();

    public static event FinishCoinMultiplyEventHandler OnCoinMultiplierFinish
    {
        add => App.Shared<SharedEvents>().CoinMultiplierFinished += value;
        remove => App.Shared<SharedEvents>().CoinMultiplierFinished -= value;
    }

    public bool IsMagnetActive() => magnetTime > 0;

    public bool IsMultiplyActive() => isMultiply;

    public bool IsCoinMultiplyActive() => isCoinMultiply;

    public bool IsBillMultiplyActive() => isBillMultiply;

    public bool IsShieldActive() => isShield;

    public bool IsFullMultiplyActive() => isFullMultiply;

    public bool IsTemporaryShieldActive() => isShield && shieldTime > 0;

    public void Magnet(float time)
    {
        magnet?.SetActive(true);
        particles?.EnableMagnet();
        StartPowerUp(ref magnetTime, time, CancelMagnet(), nameof(CancelMagnet));
    }

    public void Multiply(float time)
    {
        // The label shows the multiplier in force, so the flag changes first.
        isMultiply = true;
        GUIController.Instance.StartScoreX2();
        StartPowerUp(ref scoreMultiplyTime, time, CancleMultiply(), nameof(CancleMultiply));
    }

    public void CoinMultiply(float time)
    {
        isCoinMultiply = true;
        StartPowerUp(ref coinMultiplyTime, time, CancelCoinMultiply(), nameof(CancelCoinMultiply));
    }

    public void BillMultiply(float time)
    {
        isBillMultiply = true;
        StartPowerUp(ref billMultiplyTime, time, CancelBillMultiply(), nameof(CancelBillMultiply));
    }

    public void ResetCoinMultiply()
    {
        isCoinMultiply = false;
        RunController.coinMultiplyValue = 1;
        App.Shared<SharedEvents>().CoinMultiplierFinished?.Invoke();
    }

    public void ResetBillMultiply()
    {
        isBillMultiply = false;
        RunController.billOdds = NormalBillOdds;
        RunController.billMultiplyValue = 1;
    }

    /// <summary>A shield that takes one hit or runs out. One picked up during another runs out twice as fast.</summary>
    public void StartTemporaryShield(float time)
    {
        if (!isShield) StartShield();

        // Also under a shield that is still up, or a tutorial whose shields keep coming would never move on.
        if (RunController.tutorial) RunController.TutorialStepDone(GameController.TutorialStep.Shield, "Shield");
        particles?.EnableTemporaryShield();
        shieldTime = boosterTime = time;
        StartRoutine(UpdateTemporaryShieldTime());
    }

    public void StartShield()
    {
        isShield = true;
        particles?.EnableShield();
    }

    public void CancelShield()
    {
        particles?.DisableShield();
        isShield = false;
    }

    /// <summary>A shield took a hit: a timed one ends, otherwise a charge is spent.</summary>
    public void DecreaseShieldHits()
    {
        if (IsTemporaryShieldActive()) shieldTime = boosterTime = 0;
        else SetShieldCharges(RunController.raceShieldHits - 1);
        if (RunController.raceShieldHits <= 0) CancelShield();
    }

    public void ResetShields() => SetShieldCharges(0);

    public void FullMultiply()
    {
        if (isFullMultiply) return;
        isFullMultiply = true;
        GUIController.Instance.ShowScoreReward();
    }

    public void EndFullMultiply()
    {
        isFullMultiply = false;
        RunController.ResetFullMultiplyValue();
        GUIController.Instance.ShowScoreReward();
    }

    /// <summary>Zeroes every timer; the countdowns then end their effects.</summary>
    public void StopItems()
    {
        shieldTime = boosterTime = sprintTime = magnetTime = 0;
        scoreMultiplyTime = coinMultiplyTime = billMultiplyTime = 0;
        isShield = false;
    }

    private static void SetShieldCharges(int charges)
    {
        RunController.raceShieldHits = Math.Max(charges, 0);
        PowerUpDisplayController.Instance.UpdatePowerUpShield();
    }

    /// <summary>Pays the item bonus and starts a countdown, in place of a running one of the same name.</summary>
    private void StartPowerUp(ref float timer, float seconds, IEnumerator<Wait> countdown, string name)
    {
        StopRoutine(name);
        timer = boosterTime = seconds;
        RunAttributes.ScoreAdd(RunController.scoreAddItem, ScoreLabels.Item);
        StartRoutine(countdown, name);
    }

    private IEnumerator<Wait> CountDown(Countdown timer, Action end)
    {
        while (timer() > 0)
        {
            if (RunAttributes.IsTicking) boosterTime = timer() -= Clock.Delta;
            yield return Wait.Frame;
        }

        end();
    }

    private IEnumerator<Wait> CancelMagnet() => CountDown(() => ref magnetTime, () =>
    {
        magnet?.SetActive(false);
        particles?.DisableMagnet();
    });

    private IEnumerator<Wait> CancleMultiply() => CountDown(() => ref scoreMultiplyTime, () =>
    {
        isMultiply = false;
        GUIController.Instance.EndScoreX2();
    });

    private IEnumerator<Wait> CancelCoinMultiply() => CountDown(() => ref coinMultiplyTime, ResetCoinMultiply);

    private IEnumerator<Wait> CancelBillMultiply() => CountDown(() => ref billMultiplyTime, ResetBillMultiply);

    private IEnumerator<Wait> UpdateTemporaryShieldTime() => CountDown(() => ref shieldTime, () =>
    {
        particles?.DisableTemporaryShield();
        if (RunController.raceShieldHits <= 0) CancelShield();
    });

    private sealed class SharedEvents
    {
        public FinishCoinMultiplyEventHandler? CoinMultiplierFinished;
    }
}
