namespace LootLane.Game;

// Going on after a crash.
public sealed partial class GameController
{
    private const string OfferSound = "SaveMe";
    private static readonly Vector3 ChaserParking = new(100, 1000, 100);

    /// <summary>The clock time at which the continue offer closes.</summary>
    public float waitTimeSM;

    /// <summary>The offer's countdown is frozen.</summary>
    public bool pauseSaveMe;

    /// <summary>The one free continue has been used, in this run or an earlier one.</summary>
    public bool saveMeUsed;

    public event Action? OnPlayerUsedSaveMe;

    /// <summary>The price of a continue in bills.</summary>
    public int GetSaveMeCost() => saveMeUsed ? Attributes.saveMeCount + 1 : 0;

    public void SetWaitTimeSaveMe() => waitTimeSM = Clock.Time + saveMeTime;

    public float GetWaitTimeSaveMe() => waitTimeSM;

    public void ResetSaveMe()
    {
        waitTimeSM = 0;
        pauseSaveMe = false;
        SoundManager.Instance.Stop(OfferSound);
    }

    public void PauseSaveMeCountDown()
    {
        pauseSaveMe = true;
        SoundManager.Instance.Pause(OfferSound);
    }

    public void ResumeSaveMeCountDown()
    {
        pauseSaveMe = false;
        SoundManager.Instance.Play(OfferSound);
    }

    /// <summary>Continues the run from the start of a fresh road; the tutorial starts over.</summary>
    public void SaveMe()
    {
        var vehicle = Player;
        vehicle.StopRoutine(Controller.DeathRoutine);
        if (tutorial) TutorialInit();
        else CountContinue();

        Attributes.ResetAttributesSaveMe();
        Attributes.ResetSceneElements();
        cameraFol.Reset();
        ParkPolice();
        Attributes.ResetController();
        Attributes.speed = Attributes.GetSpeedWithoutEffects();

        vehicle.UpdateAnimationSpeed(1);
        vehicle.EnableUpdateAction();
        vehicle.StartRoutine(vehicle.Flashing());
        vehicle.animatorController?.CharacterRun();

        // The tutorial may have had the input blocked at the moment of the crash.
        vehicle.EnableInput();

        enemyFollow?.TurnPoliceLightsOff();
        enemyFollow?.EnableUpdateAction();

        OnPlayerUsedSaveMe?.Invoke();
        Gui.ShowConsumiblesBtt();
    }

    private void CountContinue()
    {
        Gui.EnablePauseBtt();
        if (saveMeUsed) Attributes.saveMeCount++;
        else
        {
            saveMeUsed = true;
            GameData.SaveUsedSaveMe(true);
            GameData.SaveToDisk();
        }

        Missions.Instance.OnPlayerUsesSaveMe();
        SoundManager.Instance.Play("BuyClick");
    }

    private void ParkPolice()
    {
        foreach (var car in enemyRandom) car.Stop();
        enemyRandomXL?.Stop();

        enemyFollow?.Owner.Position = ChaserParking;
        GatherPolice();
        foreach (var car in enemyRandom) car.Owner.Position = posStartEnemies;
        enemyRandomXL?.Owner.Position = posStartEnemies;
    }
}
