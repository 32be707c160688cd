namespace LootLane.Game;

// The steps of the guided first run.
public sealed partial class GameController
{
    public const string EndTutorialRoutine = "EndTutorial";
    private const int NoTutorialStep = 9999999;
    private const float TutorialFarewellSeconds = 5;
    private const float TutorialPoliceDelaySeconds = 1;

    public TutorialStep[] tutorialSteps = [];

    /// <summary>Its children are the two zones that end the steering steps.</summary>
    public SceneObject? tutorialColliders;

    public bool tutorial;

    /// <summary>The index of the next step to do.</summary>
    public int tutorialStep = NoTutorialStep;

    /// <summary>The race time at which the last step was done.</summary>
    public float tutorialStepDoneTime;

    // The vehicle has entered the first and the second zone.
    public bool inStep1;
    public bool inStep2;

    /// <summary>For the record only: whether a car is sent goes by the step, which no other hit can upset.</summary>
    public int policeHitsBeforeTutorialStart;

    /// <summary>The police car of the lesson is on the road, or has been hit.</summary>
    public bool tutorialPoliceInitialized;

    public event Action? OnTutorialStart;

    public event Action? OnTutorialFinished;

    public bool Tutorial
    {
        get => tutorial;
        set => tutorial = value;
    }

    private bool TutorialReachedPolice =>
        tutorialStep >= GetTutorialStepInd(TutorialStep.Enemy) &&
        raceTime - tutorialStepDoneTime > TutorialPoliceDelaySeconds;

    public bool IsDoingTutorial() => tutorial;

    public bool IsSecondStepPassed() => inStep2;

    /// <summary>The index of the step with that id, or -1.</summary>
    public int GetTutorialStepInd(string id)
    {
        for (var i = 0; i < tutorialSteps.Length; i++)
        {
            if (tutorialSteps[i].GetId() == id) return i;
        }

        return -1;
    }

    /// <summary>Starts the steps from the first in a tutorial run, and switches them off in any other.</summary>
    public void TutorialInit()
    {
        if (tutorial) RestartTutorial();
        else
        {
            tutorialStep = NoTutorialStep;
            Gui.DisableTutorial();
        }

        foreach (var zone in tutorialColliders?.Children ?? []) zone.SetActive(tutorial);
    }

    /// <summary>Makes the next run a tutorial run again.</summary>
    public void TutorialReset()
    {
        tutorial = true;
        GameData.SaveTutorial(true);
    }

    public void PassFirstStep()
    {
        inStep1 = true;
        TutorialStepDone(TutorialStep.Left, "SlideLeft");
    }

    public void PassSecondStep()
    {
        inStep2 = true;
        TutorialStepDone(TutorialStep.Right, "SlideRight");
    }

    /// <summary>Marks a step done if it is the next one. The label only says which gesture did it.</summary>
    public void TutorialStepDone(string idStepDone, string label)
    {
        player?.EnableInput();
        if (tutorialStep >= tutorialSteps.Length) return;

        var next = Array.FindIndex(tutorialSteps, static step => !step.IsDone());
        var zoneIsMissing = (tutorialStep == 0 && !inStep1) || (tutorialStep == 1 && !inStep2);
        if (next < 0 || tutorialSteps[next].GetId() != idStepDone || zoneIsMissing) return;

        tutorialSteps[next].SetDone(true);
        tutorialStep = next + 1;
        tutorialStepDoneTime = raceTime;
        if (tutorialStep == tutorialSteps.Length) StartRoutine(EndTutorial(), EndTutorialRoutine);
    }

    private void RestartTutorial()
    {
        // After a crash in its last seconds, the old ending would switch the tutorial off in the middle of the new one.
        StopRoutine(EndTutorialRoutine);
        OnTutorialStart?.Invoke();
        policeHitsBeforeTutorialStart = (int)Missions.Instance.PoliceHits;
        Gui.EnableTutorial();
        TutorialHide();
        tutorialStep = 0;
        tutorialStepDoneTime = 0;
        tutorialPoliceInitialized = inStep1 = inStep2 = false;
        foreach (var step in tutorialSteps) step.SetDone(false);
    }

    /// <summary>Input is blocked until the lesson's car is alongside, so a lost one must be replaced.</summary>
    private bool TutorialNeedsPoliceCar()
    {
        if (tutorialStep != GetTutorialStepInd(TutorialStep.Enemy) || !TutorialReachedPolice) return false;
        if (!enemyRandom[0].running) tutorialPoliceInitialized = false;
        return !tutorialPoliceInitialized;
    }

    private IEnumerator<Wait> EndTutorial()
    {
        HideHints();
        yield return Wait.Seconds(TutorialFarewellSeconds);
        while (Attributes.pause) yield return Wait.Frame;

        tutorial = false;
        GameData.SaveTutorial(false);
        GameData.SaveFirstPlay(false);
        GameData.SaveToDisk();
        PatternSystem.Instance.TutorialDone();
        Gui.OnTutorialFinished();
        OnTutorialFinished?.Invoke();
    }

    /// <summary>One thing that the tutorial teaches.</summary>
    public sealed class TutorialStep
    {
        public const string Left = "left";
        public const string Right = "right";
        public const string Enemy = "enemy";
        public const string Shield = "shield";
        public const string Nitro = "nitro";

        public required string id_NeverChange;

        /// <summary>The picture of the gesture, if the step has one.</summary>
        public SceneObject? gui;

        public string text = "";
        public bool done;

        public string GetId() => id_NeverChange;

        public void SetDone(bool value) => done = value;

        public bool IsDone() => done;
    }
}
