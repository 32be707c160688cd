namespace LootLane.Game;

// The player's crash, the offer to continue, and the way back onto the road.
public partial class Controller
{
    public const string DeathRoutine = nameof(Dead);
    private const float WreckSeconds = 2;
    private const float OfferGraceSeconds = 0.1f;
    private const float RecoilDistance = 0.5f;
    private const float RecoilRate = 2;
    private const float RecoilTolerance = 0.05f;
    private const float FlashingSeconds = 1.3f;
    private const float FlashSeconds = 0.1f;

    public delegate void PlayerDeadEventHandler();

    public event PlayerDeadEventHandler? OnPlayerDead;

    /// <summary>Back to the continue point, with every ramp, power-up and routine ended.</summary>
    public void Reset()
    {
        Owner.Position = RunController.posStartSaveMe.WithY(StartHeight);
        ResetTumbleStrength();
        animationSpeed = 1;
        positionStand = Position.Middle;
        isMultiply = isShield = obstacleFall = isTunnel = sideHit = false;
        magnet?.SetActive(false);

        ResetShields();
        EndFullMultiply();
        ResetCoinMultiply();
        ResetBillMultiply();

        // The roof or the ramp of the crash is no longer under the vehicle.
        groundHeight = nullFloat;
        moveDir = Vector3.Zero;
        RampReset();
        ResetShadow();

        // This may stop the flashing while the vehicle is hidden.
        StopAllRoutines();
        ShowRenderers(true);
        TurnHeadLightsOn();
        animatorController?.CharacterRun();
    }

    public IEnumerator<Wait> Flashing()
    {
        var start = Clock.Time;
        var lastToggle = start;
        var shown = true;
        while (Clock.Time - start < FlashingSeconds)
        {
            if (Clock.Time - lastToggle >= FlashSeconds) (shown, lastToggle) = (!shown, Clock.Time);
            ShowRenderers(shown);
            yield return Wait.Frame;
        }

        ShowRenderers(true);
    }

    /// <summary>Eases the wreck out of whatever it hit.</summary>
    public IEnumerator<Wait> MoveBack()
    {
        var targetZ = Owner.Position.Z - RecoilDistance;
        bool isDone;
        do
        {
            Owner.Position = Maths.Lerp(Owner.Position, Owner.Position.WithZ(targetZ), RecoilRate * Clock.Delta);
            isDone = Owner.Position.Z - targetZ < RecoilTolerance;
            yield return Wait.Frame;
        }
        while (!isDone);
    }

    private IEnumerator<Wait> Dead()
    {
        var (run, gui) = (RunController, GUIController.Instance);
        Crash();
        gui.DisablePauseBtt();
        for (var end = Clock.Time + WreckSeconds; Clock.Time < end;)
        {
            UpdateDeadShadow();
            yield return Wait.Frame;
        }

        if (run.tutorial)
        {
            run.SaveMe();
            yield break;
        }

        gui.SaveMeOn(run.saveMeTime);
        run.SetWaitTimeSaveMe();
        while (Clock.Time < run.waitTimeSM + OfferGraceSeconds)
        {
            gui.SaveMeUpdate(run.waitTimeSM - Clock.Time);
            UpdateDeadShadow();
            yield return Wait.Frame;
        }

        gui.SaveMeOff();
        Get<AudioSource>()?.Enabled = false;
        DisablePhysics();
        run.ResetGame();
    }

    private void Crash()
    {
        // A fall off the world leaves life untouched, and the score must not run on through the offer.
        RunAttributes.life = MathF.Min(RunAttributes.life, 0);
        Constant.Instance.changeState(StateCodes.PlayerCrashed);
        OnPlayerDead?.Invoke();
        TurnHeadLightsOff();
        StartRoutine(MoveBack());
        StopItems();
        RampReset();
        UpdateAnimationSpeed(0);
        animatorController?.CharacterDead();
        if (animatorController is not { hasDeadAnimation: true }) EnablePhysics();
    }

    private void ShowRenderers(bool shown)
    {
        foreach (var renderer in renderers) renderer.Enabled = shown;
    }
}
