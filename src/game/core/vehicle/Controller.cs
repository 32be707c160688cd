namespace LootLane.Game;

/// <summary>
/// Drives one vehicle along the three lanes. The player's is exactly this class; the police cars derive from it.
/// </summary>
public partial class Controller : Component
{
    /// <summary>The height at which the player's vehicle is put on the road.</summary>
    private const float StartHeight = 0.1f;

    private const float FallenOffTheWorldY = -5;

    /// <summary>The loot, shown once the getaway is under way.</summary>
    public SceneObject[] money = [];

    /// <summary>The vehicle is driving.</summary>
    public bool updateAction;

    /// <summary>The pace of the race clip and the wheels.</summary>
    public float animationSpeed = 1;

    // Its parts, found when it is created.
    public BoxCollider? box;
    public SceneObject? model;
    public SceneObject? shadow;
    public Vector3 iniShadowPos;
    public Quaternion iniShadowRot = Quaternion.Identity;
    public ClipPlayer? anim;
    public WheelRotation[] wheels = [];
    public MeshRenderer[] renderers = [];
    public AnimatorController? animatorController;
    public CharacterParticlesController? particles;
    public EnemyParticlesController? enemyParticles;

    /// <summary>A lane. For the vehicle's place in the world, ask its <see cref="Component.Owner"/>.</summary>
    public new enum Position { Middle, Left, Right, Null }

    public enum DirectionInput { Null, Left, Right, Up, Down }

    public bool IsPlayer => GetType() == typeof(Controller);

    /// <summary>The player, or near enough to the player to be heard.</summary>
    public bool IsAudible =>
        IsPlayer || (RunController.player is { Owner.Position: var listener } &&
            Vector3.Distance(Owner.Position, listener) < SoundManager.Instance.maxAudibleEnemyDistance);

    /// <summary>How far above the ground the vehicle's origin is when its box stands on it.</summary>
    public float RestHeight => GetBoxSize().Y / 2 - GetBoxCenter().Y;

    private static GameController RunController => GameController.Instance;

    private static GameAttribute RunAttributes => GameAttribute.Instance;

    private BoxCollider HitBox => box ??= Require<BoxCollider>();

    public SceneObject? GetModel() => model ??= Owner.ChildWithTag(Tags.PlayerModel);

    public Vector3 GetBoxCenter() => HitBox.Center * Owner.LocalScale;

    public Vector3 GetBoxSize() => HitBox.Size * Owner.LocalScale;

    public Vector3 GetBoxMax() => HitBox.Bounds.Max;

    public Vector3 GetBoxMin() => HitBox.Bounds.Min;

    public bool InsideBounds(Vector3 point) =>
        Vector3.LessThanAll(GetBoxMin(), point) && Vector3.LessThanAll(point, GetBoxMax());

    public void EnablePilot() => ShowMoney(true);

    public void DisablePilot() => ShowMoney(false);

    public void InitPlayer()
    {
        if (!IsPlayer) return;
        Enabled = true;
        Owner.SetActive(true);
        StartRace();
    }

    public void StartRace()
    {
        animatorController?.Resume();
        animatorController?.CharacterRun();
        DisablePhysics();
        ResetShadow();
        UpdateSpeed();
        magnet?.SetActive(false);
        Get<AudioSource>()?.Enabled = true;
        TurnPoliceLightsOff();
        TurnHeadLightsOn();
        directInput = DirectionInput.Null;
        if (IsPlayer || this is ControllerEnemyFollow) StartRoutine(WaitStart());
    }

    /// <summary>Starts driving as soon as the run has been set up.</summary>
    public IEnumerator<Wait> WaitStart()
    {
        while (!RunController.initialized) yield return Wait.Frame;
        EnableUpdateAction();
    }

    public virtual void EnableUpdateAction()
    {
        updateAction = true;
        Owner.Position = Owner.Position.WithY(StartHeight);
    }

    public void DisableUpdateAction() => updateAction = false;

    public virtual void UpdateAction()
    {
        if (RunAttributes.life <= 0 || Owner.Position.Y <= FallenOffTheWorldY)
        {
            // A hit in the frame that paused the run wrecks the vehicle when the run goes on, not behind the pause.
            if (RunAttributes.pause) return;
            StartRoutine(Dead(), DeathRoutine);
            updateAction = false;
            return;
        }

        if (!RunController.PlayerIsOnGameplay()) return;
        UpdateHeadLights();
        ReadInput();
        CheckLane();
        UpdateRamp();
        UpdateObstacleFall();
        MoveForward();
    }

    public void UpdateAnimationSpeed(float speed)
    {
        animationSpeed = speed;
        Animation(speed);
    }

    /// <summary>Sets the pace of the race clip and the wheels, without remembering it.</summary>
    public void Animation(float speed)
    {
        if (model is null) return;
        if (MainMenuSceneController.instance?.VehicleRaceAnimation is { } clip) anim?[clip.Name]?.Speed = speed;
        foreach (var wheel in wheels)
        {
            if (speed > 0) wheel.EnableRotation(speed);
            else wheel.DisableRotation();
        }
    }

    protected override void OnCreate()
    {
        box = Get<BoxCollider>();
        shadow = GetModel()?.ChildWithTag(Tags.Shadow);
        anim = model?.GetInTree<ClipPlayer>();
        wheels = model?.GetAllInTree<WheelRotation>() ?? [];
        renderers = model?.GetAllInTree<MeshRenderer>() ?? [];
        if (shadow is not null) (iniShadowPos, iniShadowRot) = (shadow.LocalPosition, shadow.LocalRotation);

        magnet?.SetActive(false);
        particles = Owner.GetInTree<CharacterParticlesController>();
        enemyParticles = Get<EnemyParticlesController>();
        animatorController = Get<AnimatorController>();
        TurnPoliceLightsOff();
        TurnHeadLightsOn();
        keyInput = false;
        touchInput = true;
    }

    protected override void OnFrame()
    {
        if (RunController.PlayerIsRunning()) UpdateGroundInfo();
        if (updateAction) UpdateAction();
    }

    private void ShowMoney(bool shown)
    {
        foreach (var sack in money) sack.SetActive(shown);
    }

    private void BackToRunAnimation()
    {
        if (animatorController is null) return;
        animatorController.CharacterRun();
        UpdateAnimationSpeed(1);
    }
}
