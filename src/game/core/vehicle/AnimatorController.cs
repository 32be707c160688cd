/*
 * Drives the rider's animator through bool parameters named after the states, with lastStateVar
 * holding the name of the one now true. The state methods all go through SetState, which clears
 * that one before it sets the next. The wheels know only the dead flag, which is true while they
 * stand still. Run and hit also take the game's speed, sent on entry and again by UpdateSpeed.
 */
namespace LootLane.Game;

/// <summary>Keeps a vehicle's rider in one named state at a time, and stops or starts its animated wheels.</summary>
public sealed class AnimatorController : Component
{
    public const string animatorIdle = "idle";
    public const string animatorRun = "run";
    public const string animatorDead = "dead";
    public const string animatorSwapLeft = "swapLeft";
    public const string animatorSwapRight = "swapRight";
    public const string animatorHit = "hit";
    public const string animatorFall = "fall";
    public const string animatorSpeed = "speed";
    public const string DeadClipName = "Character_Dead";

    public Animator? characterAnimator;
    public Animator? wheelAnimatorFront;
    public Animator? wheelAnimatorRear;
    public Animator? wheelAnimatorExtra;
    public string lastStateVar = "";

    /// <summary>The crash is played as a clip; without one the vehicle tumbles.</summary>
    public bool hasDeadAnimation;

    public void PlayerIdle()
    {
        SetState(animatorIdle);
        wheelAnimatorFront?.SetBool(animatorDead, true);
        wheelAnimatorRear?.SetBool(animatorDead, true);
    }

    public void CharacterRun()
    {
        // The speed goes first, so the run state already has it when its flag turns true.
        SendSpeed();
        SetState(animatorRun);
        StopWheels(false);
    }

    public void CharacterHit()
    {
        SendSpeed();
        SetState(animatorHit);
    }

    public void CharacterSwapLeft() => SetState(animatorSwapLeft);

    public void CharacterSwapRight() => SetState(animatorSwapRight);

    public void CharacterDead()
    {
        StopWheels(true);
        SetState(animatorDead);
    }

    public void CharacterFall()
    {
        StopWheels(true);
        SetState(animatorFall);
    }

    public void UpdateSpeed()
    {
        // Other states are not fed the speed; CharacterRun and CharacterHit send it themselves on
        // entry.
        if (lastStateVar is animatorRun or animatorHit) SendSpeed();
    }

    /// <summary>
    /// Only the animators are switched off; lastStateVar stays, and a state set meanwhile is still
    /// recorded.
    /// </summary>
    public void Pause() => EnableAnimators(false);

    public void Resume() => EnableAnimators(true);

    public void ResetLastStateVar()
    {
        if (lastStateVar.Length > 0) characterAnimator?.SetBool(lastStateVar, false);
        lastStateVar = "";
    }

    protected override void OnCreate()
    {
        // On an object with a Controller, the model's animator replaces one assigned beforehand.
        if (Get<Controller>() is { } vehicle) characterAnimator = vehicle.GetModel()?.Get<Animator>();
        var deadClip = characterAnimator?.Graph.Clips.FirstOrDefault(clip => clip.Name == DeadClipName);
        // A clip of zero length counts as none, and the crash code then turns on physics instead.
        hasDeadAnimation = deadClip is { Length: > 0 };
    }

    // A police car is told to run before its first frame.
    protected override void OnFirstFrame()
    {
        if (lastStateVar.Length == 0) PlayerIdle();
    }

    private void SetState(string state)
    {
        // This must come before the assignment below, since it reads the old name and then empties
        // it.
        ResetLastStateVar();
        characterAnimator?.SetBool(state, true);
        lastStateVar = state;
    }

    private void SendSpeed() => characterAnimator?.SetFloat(animatorSpeed, GameAttribute.Instance.speed);

    private void StopWheels(bool stopped)
    {
        wheelAnimatorFront?.SetBool(animatorDead, stopped);
        wheelAnimatorRear?.SetBool(animatorDead, stopped);
        wheelAnimatorExtra?.SetBool(animatorDead, stopped);
    }

    private void EnableAnimators(bool enabled)
    {
        characterAnimator?.Enabled = enabled;
        wheelAnimatorFront?.Enabled = enabled;
        wheelAnimatorRear?.Enabled = enabled;
        wheelAnimatorExtra?.Enabled = enabled;
    }
}
