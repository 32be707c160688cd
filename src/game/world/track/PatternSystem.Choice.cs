/*
 * Answers each request for a floor's item pattern in getItemPattern, which rules out floors that
 * must stay empty and then asks one source in a fixed order: tutorial, multi-step pattern, free
 * choice, tunnel. Free choice draws at random until a pattern passes the filters, and may begin a
 * tunnel or a multi-step pattern that later requests carry on. The steps reached are kept in
 * fields between calls, so each call moves the sequence forward and must stand for one floor.
 */
namespace LootLane.Game;

// Which item pattern lies on the next floor: the tutorial's, a multi-step pattern's, a tunnel's or any.
public sealed partial class PatternSystem
{
    private const int PatternDraws = 200;

    /// <summary>The ring position of a hurried tutorial pattern: the floor after the player's.</summary>
    private const int NextFloor = 1;

    private const int FirstHurriedTutorialStep = 6, LastHurriedTutorialStep = 7;

    public TutorialPattern[] tutorialPattern = [];
    public int tutorialPatternStep;
    public TutorialRepeatPattern[] tutorialRepeatPattern = [];
    public int tutorialRepeatPatternInd;
    public MultiplePattern[] multiplePatterns = [];

    /// <summary>The multi-step pattern in progress and its latest step.</summary>
    public int mpInd = None, pInd = None;

    public bool previousRamp;

    /// <summary>How many floors stay empty at the start of a run, and after a continue.</summary>
    public int nEmptyPatterns = 1, nEmptyPatternsSaveMe = 2;

    /// <summary>Requests for an item pattern since the road was last rebuilt.</summary>
    public int nItemPatterns;

    /// <summary>The item pattern of the next floor; -1 or <see cref="emptyPatternIndex"/> for none.</summary>
    public int getItemPattern(bool isInitialFloor)
    {
        // Counted before the test below: with nEmptyPatterns at 1, request 1 stays empty and
        // request 2 may carry items.
        nItemPatterns++;
        if (!shouldInstantiateItems) return emptyPatternIndex;
        if (nItemPatterns <= (HasContinued ? nEmptyPatternsSaveMe : nEmptyPatterns)) return None;
        // Returns before any step is advanced, so a tutorial or multi-step pattern resumes on the
        // next floor instead of losing a step.
        if (patternCrossIndex.Contains(randomBuilding)) return None;

        // Must come before the draw, which filters by the current difficulty.
        CheckDifficulty();
        int pattern;
        if (InTutorial && tutorialPatternStep < tutorialPattern.Length) pattern = getTutorialPatternIndex();
        else if (DoingMultipleItemPattern) pattern = getNextStepIndexFromMultiplePattern();
        else if (!makeTunnel || previousRamp) pattern = selectAnyItemPattern(isInitialFloor);
        else pattern = getTunnelPatternIndex(isInitialFloor);

        // Remembered for the next request: inside a tunnel, the floor after a ramp takes the free
        // choice instead of a tunnel pattern.
        previousRamp = patternRampIndex.Contains(pattern);
        return pattern;
    }

    public void ResetMultiplePattern() => mpInd = pInd = None;

    private int selectAnyItemPattern(bool isInitialFloor)
    {
        // A tunnel pattern drawn here is only a trigger: an entrance replaces it if a tunnel is
        // allowed, otherwise a second draw without tunnels does.
        var pattern = getRandomItemPattern(isInitialFloor);
        if (!patternIndexContainsTunnel(pattern)) return FollowMultiplePattern(pattern);
        if (!tunnelPatternIsAllowed()) return FollowMultiplePattern(getRandomPatternNoTunnel(isInitialFloor));

        BeginTunnel();
        return FollowMultiplePattern(
            tryGetRandomTunnelPatternOfType(TunnelType.BuildingType.Entrance, nextTunnelLaneType, isInitialFloor));
    }

    private int getRandomItemPattern(bool isInitialFloor) => DrawPattern(isInitialFloor, takesTunnels: true);

    private int getRandomPatternNoTunnel(bool isInitialFloor) => DrawPattern(isInitialFloor, takesTunnels: false);

    private int DrawPattern(bool isInitialFloor, bool takesTunnels)
    {
        for (var draw = 1; ; draw++)
        {
            var pattern = Dice.Range(0, patternItem.Count);
            // Ends the search when hardly anything passes the filters. The last draw is dropped
            // untested, so 199 are tried.
            if (draw == PatternDraws) return FallbackPatternIndex;
            if (isAllowedPattern(pattern, isInitialFloor) && (takesTunnels || !patternIndexContainsTunnel(pattern)))
            {
                return pattern;
            }
        }
    }

    private bool isAllowedPattern(int pattern, bool isInitialFloor) =>
        !IsTutorialItemPattern(pattern) && !IsInvalidMultiplePattern(pattern, isInitialFloor) &&
        patternHasAppropiateDifficulty(pattern) && !(isInitialFloor && patternIndexContainsTunnel(pattern));

    private bool IsTutorialItemPattern(int pattern)
    {
        foreach (var step in tutorialPattern)
        {
            if (step.itemPattern == pattern) return true;
        }

        return false;
    }

    /// <summary>
    /// Later steps are reached only through their sequence, never by chance, and a first step may
    /// not open the road. A pattern in no sequence has step -1 and passes.
    /// </summary>
    private bool IsInvalidMultiplePattern(int pattern, bool isInitialFloor) =>
        getMultipleItemPattern(pattern).patternInd is var step && (step > 0 || (step == 0 && isInitialFloor));

    private MultiplePatternResponse getMultipleItemPattern(int pattern)
    {
        // Searches from the end, so a pattern listed more than once counts as its last occurrence.
        for (var i = multiplePatterns.Length - 1; i >= 0; i--)
        {
            var step = Array.LastIndexOf(multiplePatterns[i].patterns, pattern);
            if (step != None) return new MultiplePatternResponse(i, step);
        }

        return new MultiplePatternResponse(None, None);
    }

    /// <summary>Starts the multi-step pattern that begins with this one, if any, and hands the pattern back.</summary>
    private int FollowMultiplePattern(int pattern)
    {
        (mpInd, pInd) = getMultipleItemPattern(pattern);
        return pattern;
    }

    private int getNextStepIndexFromMultiplePattern()
    {
        var steps = mpInd < multiplePatterns.Length ? multiplePatterns[mpInd].patterns : [];
        // The free choice has already laid step 0. With three steps, the next two calls give steps
        // 1 and 2, and the second one ends the sequence. An index past the list gives no pattern
        // and ends it too.
        var pattern = ++pInd < steps.Length ? steps[pInd] : None;
        if (pInd >= steps.Length - 1) ResetMultiplePattern();
        return pattern;
    }

    private int getTutorialPatternIndex()
    {
        var rule = tutorialRepeatPattern.ElementAtOrDefault(tutorialRepeatPatternInd);
        // While the player has not got beyond the rule's stepInd, the same pattern is handed out
        // again and nothing advances. With no rule left, the comparison is false.
        if (rule?.patternInd == tutorialPatternStep)
        {
            if (GameController.Instance.tutorialStep <= rule.stepInd)
            {
                return tutorialPattern[tutorialPatternStep].itemPattern;
            }
            tutorialRepeatPatternInd++;
            // Skips the repeated pattern: leaving a rule at step 3 returns pattern 4 and leaves
            // the counter at 5.
            tutorialPatternStep++;
            HurryNextPattern();
        }
        else if (tutorialPatternStep is FirstHurriedTutorialStep or LastHurriedTutorialStep)
        {
            HurryNextPattern();
        }

        return tutorialPattern[tutorialPatternStep++].itemPattern;
    }

    private void HurryNextPattern()
    {
        showItemPatternFaster = true;
        showItemPatternFasterFloor = NextFloor;
    }
}
