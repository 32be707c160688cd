namespace LootLane.Game;

// The difficulty schedule, and the resets of everything that the choice of patterns remembers.
public sealed partial class PatternSystem
{
    private const int EarlyStepPercent = 25;

    /// <summary>
    /// The difficulty of each item pattern. Those of 0 fill the first phase, leave, and return later.
    /// </summary>
    public int[] itemPatternDifficulty = [];

    public int difficulty;

    /// <summary>For each difficulty, the race times between which the step to the next one falls.</summary>
    public int[] difficultyTimeMin = [], difficultyTimeMax = [];

    public int difficultyIniMinDuration = 35, difficultyIniMaxDuration = 45, difficultyIniDuration;
    public int difficultyIniMinReappear = 110, difficultyIniMaxReappear = 120, difficultyIniReappear;

    public int GetNumDifficulties() => difficultyTimeMin.Length + 1;

    /// <summary>Starts the choice afresh for a new run.</summary>
    public void ResetCounters()
    {
        DropPatternsInProgress();
        tunnelTime = crossTime = themeTime = noTunnelTime = 0;
        theme = 0;
        difficulty = 0;
        DrawEasyPhases();
    }

    /// <summary>Brings the road back to an open street for a continue. The difficulty carries on.</summary>
    public void ResetCountersSaveMe()
    {
        if (makeTunnel) theme = lastTheme;
        DropPatternsInProgress();
        tunnelTime = crossTime = RaceTime;
        if (!tunnelWithTheme || !IsTunnelTheme(theme)) return;
        if (GetNumThemes() > 1) DrawAnotherTheme(avoidTunnelThemes: true);
        themeTime = RaceTime;
    }

    /// <summary>Restarts the difficulty schedule from the moment the tutorial ends.</summary>
    public void TutorialDone()
    {
        var delay = (int)RaceTime;
        difficulty = 0;
        difficultyIniDuration += delay;
        difficultyIniReappear += delay;
        for (var window = 0; window < difficultyTimeMin.Length; window++)
        {
            difficultyTimeMin[window] += delay;
            difficultyTimeMax[window] += delay;
        }
    }

    private void DropPatternsInProgress()
    {
        makeTunnel = makeTunnelEntrance = showItemPatternFaster = false;
        ResetMultiplePattern();
    }

    private void DrawEasyPhases()
    {
        difficultyIniDuration = Dice.Range(difficultyIniMinDuration, difficultyIniMaxDuration);
        difficultyIniReappear = Dice.Range(difficultyIniMinReappear, difficultyIniMaxReappear);
    }

    private void CheckDifficulty()
    {
        if (difficulty >= difficultyTimeMin.Length) return;
        var stepIsDue = RaceTime > difficultyTimeMin[difficulty] &&
            (RaceTime > difficultyTimeMax[difficulty] || Dice.Percent() < EarlyStepPercent);
        if (stepIsDue || (difficulty == 0 && RaceTime >= difficultyIniDuration)) difficulty++;
    }

    private bool patternHasAppropiateDifficulty(int pattern)
    {
        if (pattern >= itemPatternDifficulty.Length) return false;
        return itemPatternDifficulty[pattern] == 0
            ? RaceTime <= difficultyIniDuration || RaceTime >= difficultyIniReappear
            : difficulty >= itemPatternDifficulty[pattern];
    }
}
