/*
 * Sets up and animates the scene behind the menu. OnAttach works out the parking place, OnCreate
 * halts the bank's players, and OnFirstFrame parks the chosen vehicle and then frames it with the
 * camera. From there OnFrame drifts the camera and blinks the head lights, as long as cameraSpring
 * and lightsMainMenu are set. StartAnimation clears both flags for the intro, and
 * InitMainMenuScene sets them again. The vehicles come from PurchasesManager and the chosen index
 * from ShopCharacter.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Behind the main menu: the chosen vehicle waiting outside the bank, under a drifting camera.</summary>
public sealed partial class MainMenuSceneController : Singleton<MainMenuSceneController>
{
    /// <summary>
    /// Added once per frame without regard to frame time, so the drift is faster at a higher frame
    /// rate.
    /// </summary>
    private const float SwingStepPerFrame = 0.0005f;
    private const float SwingPauseSeconds = 2;
    private const float ParticlesStartSeconds = 3;
    private const float BillParticlesOffsetZ = -2.5f;

    public float vehicleInitialPositionZ;
    public Vector3 cameraRotation;
    public float cameraInitialZ;
    public float cameraInitialDistanceToVehicles;
    public float cameraMaxDistanceToVehicles, cameraMinDistanceToVehicles;
    public float cameraHeight;
    public required AnimationClip vehicleMainMenuAnimation, vehicleRaceAnimation;
    public ClipPlayer[] bankDoors = [], bankPolices = [];

    public float cameraCurrentDistanceToVehicle, cameraCurrentZ;
    public bool cameraIsGettingCloser;
    /// <summary>
    /// Time of the last camera step. The pause at either end of the swing is counted from it.
    /// </summary>
    public float cameraUpdateTime;
    public bool cameraSpring = true;
    public bool lightsMainMenu = true;
    public bool headLightsOn;
    public float headLightsTime;
    public PurchasesManager purchasesManager = null!;
    public Vector3 playerInitialPosition;

    public AnimationClip VehicleMainMenuAnimation => vehicleMainMenuAnimation;

    public AnimationClip VehicleRaceAnimation => vehicleRaceAnimation;

    private static SceneObject ChaseCamera => CameraFollow.Instance.Owner;

    private IEnumerable<ClipPlayer> BankPlayers => bankDoors.Concat(bankPolices);

    private Controller ChosenVehicle => VehicleAt(ShopCharacter.Instance.carIndex);

    /// <summary>
    /// Starts at the vehicle, takes cameraHeight as its height, steps back along the view and
    /// shifts along Z. With the vehicle at (0, 0, 10), height 2, a forward of (0, 0, 1), distance 6
    /// and shift 1, the result is (0, 2, 5). It depends on the camera's rotation, which must be set
    /// first.
    /// </summary>
    private Vector3 CameraPosition =>
        ChosenVehicle.Owner.Position.WithY(cameraHeight) - ChaseCamera.Forward * cameraCurrentDistanceToVehicle +
        Vector3.UnitZ * cameraCurrentZ;

    /// <summary>Parks that vehicle outside the bank and removes every other.</summary>
    public void InitVehicle(int index)
    {
        CharacterParticlesPool.Instance.ResetPool();
        var vehicles = PurchasesManager.Instance.vehicles;
        // Every entry is told whether it is the chosen one. This has to run before VehicleAt,
        // which needs the chosen entry's Vehicle.
        for (var i = 0; i < vehicles.Length; i++) vehicles[i].InstantiateVehicleIf(i == index);
        foreach (var path in vehicles[index].necessaryMaterialsOnCurvedShader)
            SettingMaterial.Instance.LoadTemporalMaterial(path);

        var controller = VehicleAt(index);
        controller.TurnPoliceLightsOff();
        controller.Enabled = false;

        var vehicle = controller.Owner;
        // A player with the tag fades to the menu clip; any other is stopped, so it doesn't go on
        // with what it played before.
        if (vehicle.GetInTree<ClipPlayer>() is { } player && !TryCrossFade(player, vehicleMainMenuAnimation))
            player.Stop();
        vehicle.GetInTree<AnimatorController>()?.PlayerIdle();
        foreach (var wheel in vehicle.GetAllInTree<WheelRotation>()) wheel.DisableRotation();

        vehicle.Position = playerInitialPosition;
        vehicle.Rotation = Constants.RotationZero;
    }

    /// <summary>
    /// Expects the vehicle to be parked already, because the camera is placed relative to it.
    /// </summary>
    public void InitMainMenuScene()
    {
        cameraSpring = lightsMainMenu = true;
        headLightsOn = false;
        // The blink starts in its dark phase, so the lights first come on after the vehicle's
        // headLightsOff time.
        headLightsTime = Clock.Time;
        TurnSelectedVehicleLightsOn();

        cameraCurrentDistanceToVehicle = cameraInitialDistanceToVehicles;
        cameraCurrentZ = cameraInitialZ;
        // Rotation goes before position, since CameraPosition reads the camera's forward
        // direction.
        ChaseCamera.LocalEuler = cameraRotation;
        ChaseCamera.LocalPosition = CameraPosition;

        foreach (var player in BankPlayers) player.ShowFirstFrame();
    }

    public void TurnSelectedVehicleLightsOn() => ChosenVehicle.TurnPoliceLightsOn();

    public void EnablePilot() => ChosenVehicle.EnablePilot();

    public void DisablePilot() => ChosenVehicle.DisablePilot();

    protected override void OnAttach()
    {
        base.OnAttach();

        // Ready before OnCreate, because the shop may park a vehicle as soon as the scene exists.
        playerInitialPosition = new Vector3(0, 0, vehicleInitialPositionZ);
    }

    protected override void OnCreate()
    {
        purchasesManager = PurchasesManager.Instance;
        foreach (var player in BankPlayers) player.Stop();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(ShowStreetParticles());
        InitVehicle(ShopCharacter.Instance.carIndex);
        InitMainMenuScene();
    }

    protected override void OnFrame()
    {
        if (cameraSpring) SwingCamera();
        if (lightsMainMenu) BlinkHeadLights();
    }

    private static Controller VehicleAt(int index) =>
        PurchasesManager.Instance.vehicles[index].Vehicle.Require<Controller>();

    /// <summary>Only a player tagged for it has both an idle and a driving clip.</summary>
    private static bool TryCrossFade(ClipPlayer player, AnimationClip clip)
    {
        // False leaves the choice to the caller: InitVehicle then stops the player, and
        // AnimationRace plays its default clip.
        if (player.Owner.Tag != Tags.IdleAnimIni) return false;
        if (player[clip.Name] is { } state) state.Speed = 1;
        player.CrossFade(clip.Name);
        return true;
    }

    private static void SetHeadLights(Controller vehicle, bool on)
    {
        if (on) vehicle.TurnHeadLightsOn();
        else vehicle.TurnHeadLightsOff();
    }

    /// <summary>
    /// Waits on the clock itself, not on time since the routine began: started at 1 it waits two
    /// seconds, started at 10 it goes straight on.
    /// </summary>
    private static IEnumerator<Wait> ShowStreetParticles()
    {
        while (Clock.Time < ParticlesStartSeconds) yield return Wait.Frame;

        var run = GameController.Instance;
        if (run.billParticles is { } bills)
        {
            bills.Position = bills.Position.WithZ(ChaseCamera.Position.Z + BillParticlesOffsetZ);
            bills.SetActive(true);
        }

        run.roadParticles?.SetActive(true);
        run.newspaperParticles?.SetActive(true);
    }

    private void SwingCamera()
    {
        // A pixelSize of 2 halves the step to 0.00025. Without a resolution or device the divisor
        // is 1.
        var step = SwingStepPerFrame / (GUIResolution.instance?.GetDevice()?.pixelSize ?? 1);
        var hasRoom = cameraIsGettingCloser
            ? cameraCurrentDistanceToVehicle > cameraMinDistanceToVehicles
            : cameraCurrentDistanceToVehicle < cameraMaxDistanceToVehicles;
        // While there is room, each step renews the time stamp. At a limit the stamp ages, and
        // after more than two seconds the direction flips, so movement resumes on the next frame.
        // The limit is tested before the step, so the distance can pass it by less than one step.
        if (hasRoom)
        {
            cameraCurrentDistanceToVehicle += cameraIsGettingCloser ? -step : step;
            cameraUpdateTime = Clock.Time;
        }
        else if (Clock.Time - cameraUpdateTime > SwingPauseSeconds) cameraIsGettingCloser = !cameraIsGettingCloser;

        ChaseCamera.Position = CameraPosition;
    }

    private void BlinkHeadLights()
    {
        var vehicle = ChosenVehicle;
        // The current phase picks its own duration: with headLightsOn 3 and headLightsOff 1, the
        // lights stay lit for just over three seconds and dark for just over one.
        if (Clock.Time - headLightsTime > (headLightsOn ? vehicle.headLightsOn : vehicle.headLightsOff))
        {
            headLightsOn = !headLightsOn;
            headLightsTime = Clock.Time;
        }

        SetHeadLights(vehicle, headLightsOn);
    }
}
