namespace LootLane.Game;

// Swipes and the keys A and D steer; a double tap and the key Q fire nitro. Positions are screen pixels.
public partial class Controller
{
    private const float SwipePixelsPerFrame = 15;
    private const float NitroChargeSpeed = 7;
    private const float NitroChargeSeconds = 5;
    private static readonly Vector2 NoTap = new(-10000, -10000);

    public float doubleTapDuration = 0.3f;
    public float doubleTapMagnitude = 50;
    public Vector2 tapPosReset = NoTap;

    /// <summary>The steering of this frame.</summary>
    public DirectionInput directInput;

    public bool keyInput;
    public bool touchInput;

    /// <summary>The current touch may still give its one lane change.</summary>
    public bool activeInput;

    // The touch as it was a frame ago.
    public Vector2 currentPos;
    public int fingerID;

    // The last tap, the one before it, and when the last one was.
    public Vector2 tapPos;
    public Vector2 tapPosAnt;
    public float tapTime;

    /// <summary>The steering key that went down last, until it has been acted on.</summary>
    private Key? _pendingKey;

    /// <summary>The frame in which the touch was last read.</summary>
    private long _touchFrame;

    public void BlockInput() => keyInput = touchInput = false;

    public void EnableInput() => keyInput = touchInput = true;

    public bool IsInTutorialNitroStep() =>
        RunController is { tutorial: true, inStep2: true } run &&
        run.tutorialStep == run.GetTutorialStepInd(GameController.TutorialStep.Nitro);

    /// <summary>Fires nitro for one charge, or for nothing when the tutorial asks for it.</summary>
    public void PerformImpulse()
    {
        var run = RunController;
        if (!PatternSystem.Instance.loadingComplete || (run.raceTapTurbo <= 0 && !IsInTutorialNitroStep())) return;
        run.Player.Sprint(NitroChargeSpeed, NitroChargeSeconds);
        if (run.raceTapTurbo <= 0) return;

        run.raceTapTurbo--;
        PowerUpDisplayController.Instance.UpdatePowerUpImpulse();
        if (GUIController.Instance.IsShowingConsumiblesBtt()) GUIController.Instance.HideConsumiblesBtt();
    }

    private void ReadInput()
    {
        // Steering never outlives its frame, whichever device or tunnel wall gave it.
        directInput = DirectionInput.Null;
        if (keyInput) KeyInput();
        if (touchInput) TouchInput();
    }

    private void KeyInput()
    {
        if (Input.WentDown(Key.A)) _pendingKey = Key.A;
        else if (Input.WentDown(Key.D)) _pendingKey = Key.D;
        if (checkSideCollision) return;

        // A key pressed during a bounce steers after it, if it is still down.
        if (_pendingKey is { } key && Input.IsHeld(key))
        {
            directInput = key == Key.A ? DirectionInput.Left : DirectionInput.Right;
        }

        _pendingKey = null;
        if (Input.WentDown(Key.Q)) PerformImpulse();
    }

    private void TouchInput()
    {
        if (Clock.Time - tapTime > doubleTapDuration) ForgetTaps();
        if (Input.FirstTouch is not { } touch) return;

        if (touch.Phase == TouchPhase.Began) BeginTouch(touch.Position);

        // A finger put down during a pause would be measured from the pause button, and swerve without moving.
        if (Clock.Frame != _touchFrame + 1) currentPos = touch.Position;
        _touchFrame = Clock.Frame;

        var moved = touch.Position.X - currentPos.X;
        if (activeInput && touch.FingerId == fingerID && !checkSideCollision && MathF.Abs(moved) > SwipePixelsPerFrame)
        {
            activeInput = false;
            if (!touch.IsLifted) directInput = moved > 0 ? DirectionInput.Right : DirectionInput.Left;
            ForgetTaps();
        }

        currentPos = touch.Position;
        fingerID = touch.FingerId;
    }

    private void BeginTouch(Vector2 place)
    {
        tapPosAnt = tapPos;
        tapPos = currentPos = place;
        activeInput = true;
        if (Vector2.Distance(tapPos, tapPosAnt) < doubleTapMagnitude)
        {
            PerformImpulse();
            ForgetTaps();
        }
        else tapTime = Clock.Time;
    }

    private void ForgetTaps()
    {
        tapTime = 0;
        tapPos = tapPosAnt = tapPosReset;
    }
}
