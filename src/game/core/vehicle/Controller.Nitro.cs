namespace LootLane.Game;

// Nitro, and the way back to the earned speed.
public partial class Controller
{
    private const float NitroAnimationSpeed = 2;
    private const float NitroFadeSeconds = 0.5f;
    private const float FallbackNormalFov = 60;
    private const float FovGainPerFrame = 1;
    private const float FovLossPerFrame = 0.1f;

    /// <summary>After nitro the vehicle loses this many speed steps in a frame.</summary>
    private const float WindDownSteps = 10;

    /// <summary>Seconds left.</summary>
    public float sprintTime;

    /// <summary>The routine that ends the running nitro.</summary>
    public Routine? sprintDuration;

    public bool IsSprintActive() => sprintTime > 0;

    /// <summary>Fires nitro. During nitro it adds time but no more speed.</summary>
    public void Sprint(float speed, float time)
    {
        if (RunController.tutorial)
        {
            if (IsSprintActive()) return;
            RunController.TutorialStepDone(GameController.TutorialStep.Nitro, "DoubleTap");
            RunAttributes.NormalSpeedTutorial();
        }

        UpdateAnimationSpeed(NitroAnimationSpeed);
        if (!IsSprintActive())
        {
            RunAttributes.speed += speed;
            RunController.enemyFollow?.Stop();
        }

        sprintTime += time;
        particles?.EnableStartNitro();
        particles?.EnableNitro();
        TurnPoliceLightsOn();
        TurnHeadLightsOff();
        SoundManager.Instance.Play("Nitro");
        SoundManager.Instance.Play("NitroStart");
        sprintDuration?.Stop();
        sprintDuration = StartRoutine(CancelSprint());
    }

    /// <summary>Counts the nitro down, holding it through a jump, then brings the view and the speed back.</summary>
    public IEnumerator<Wait> CancelSprint()
    {
        var attributes = RunAttributes;
        var chase = CameraFollow.instance;
        var view = Camera.Main;
        while (chase is not null && (IsSprintActive() || !isGrounded))
        {
            if (attributes.IsTicking) sprintTime -= Clock.Delta;
            if (view?.FieldOfView < chase.sprintFOV) view.FieldOfView += FovGainPerFrame;
            if (sprintTime < NitroFadeSeconds) PutOutFlames();
            yield return Wait.Frame;
        }

        // A crash can end the nitro before its last half second.
        PutOutFlames();
        UpdateAnimationSpeed(1);
        var normalSpeed = attributes.GetSpeedWithoutEffects();
        var normalFov = chase?.normalFOV ?? FallbackNormalFov;
        while (view?.FieldOfView > normalFov || attributes.speed > normalSpeed)
        {
            if (view?.FieldOfView > normalFov) view.FieldOfView -= FovLossPerFrame;
            if (attributes.speed > normalSpeed) attributes.speed -= WindDownSteps * RunController.speedAdd;
            if (IsSprintActive()) yield break;
            yield return Wait.Frame;
        }

        sprintTime = 0;
    }

    /// <summary>Returns the run's unspent nitro charges to the player's stock.</summary>
    public void ResetImpulses()
    {
        ShopCharacter.Instance.AddImpulses(RunController.raceTapTurbo);
        RunController.raceTapTurbo = 0;
        PowerUpDisplayController.Instance.UpdatePowerUpImpulse();
    }

    internal static void FadeOutNitroSound() => SoundManager.Instance.FadeOut("Nitro", NitroFadeSeconds);

    private void PutOutFlames()
    {
        if (particles is null || !particles.IsNitroActive()) return;
        particles.DisableNitro();
        FadeOutNitroSound();
        TurnPoliceLightsOff();
        TurnHeadLightsOn();
    }
}
