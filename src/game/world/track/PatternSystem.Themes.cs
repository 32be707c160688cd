namespace LootLane.Game;

// What stands beside the road: the theme, its changes and the crossroads. Times are seconds of the race clock.
public sealed partial class PatternSystem
{
    private const int BuildingDraws = 100;
    private const float EarlyThemeChangeChance = 0.25f;

    /// <summary>A change of theme waits for only this fraction of the usual time between tunnels.</summary>
    private const int ThemeTunnelGapDivisor = 3;

    /// <summary>The theme of each building pattern. A pattern beyond the end fits every theme.</summary>
    public int[] buildingPatternTheme = [];

    public int theme, lastTheme;
    public int numThemes = None;
    public int themeMinTime = 45, themeMaxTime = 75;
    public float themeTime;

    /// <summary>
    /// Tunnels come only with changes of theme, and no two of <see cref="tunnelTheme"/> follow each other.
    /// </summary>
    public bool tunnelWithTheme;

    public int[] tunnelTheme = [];
    public int crossMin = 5, crossMinStart = 15;
    public float crossTime;

    public bool minTimeBetweenCrossesReached => RaceTime > crossMinStart && timeSinceLastCross >= crossMin;

    private float timeSinceLastCross => RaceTime - crossTime;

    private float timeSinceLastThemeChange => RaceTime - themeTime;

    public int GetNumThemes()
    {
        if (numThemes == None && buildingPatternTheme.Length > 0) numThemes = buildingPatternTheme.Max() + 1;
        return numThemes;
    }

    public bool IsTunnelTheme(int candidate) => tunnelTheme.Contains(candidate);

    /// <summary>The building pattern of the next floor, or -1 for none.</summary>
    public int selectNextBuildingPattern(bool isInitialFloor)
    {
        if (makeTunnel) return None;
        if (timeToChangeThemeReached() && itemPatternSystemAllowThemeChange(isInitialFloor) && GetNumThemes() > 1)
        {
            changeTheme();
            return None;
        }

        var pattern = getBuildingPatternIndex(isInitialFloor);
        if (patternCrossIndex.Contains(pattern)) crossTime = RaceTime;
        return pattern;
    }

    // Time spent standing or in a tunnel does not bring the next theme nearer.
    private void HoldThemeClock()
    {
        if (GameController.instance is not { tutorial: false } run || !shouldInstantiateItems) return;
        if (makeTunnel || !run.PlayerIsRunning()) themeTime += Clock.Delta;
    }

    private bool timeToChangeThemeReached() =>
        timeSinceLastThemeChange > themeMinTime &&
        (timeSinceLastThemeChange > themeMaxTime || Dice.Value < EarlyThemeChangeChance);

    private bool itemPatternSystemAllowThemeChange(bool isInitialFloor) =>
        timeSinceLastTunnelEnded > noTunnelTimeMin / ThemeTunnelGapDivisor && !previousRamp &&
        FloorIsFreeForEvents(isInitialFloor);

    private bool buildingPatternWithCrossAllowed(bool isInitialFloor) =>
        FloorIsFreeForEvents(isInitialFloor) && minTimeBetweenCrossesReached;

    private bool FloorIsFreeForEvents(bool isInitialFloor) =>
        !isInitialFloor && !DoingMultipleItemPattern && !InTutorial && shouldInstantiateItems;

    private int getBuildingPatternIndex(bool isInitialFloor)
    {
        for (var draw = 1; ; draw++)
        {
            var pattern = Dice.Range(0, patternBuilding.Count);
            if (draw == BuildingDraws || isAllowedBuildingPattern(pattern, isInitialFloor)) return pattern;
        }
    }

    private bool isAllowedBuildingPattern(int pattern, bool isInitialFloor) =>
        (pattern >= buildingPatternTheme.Length || buildingPatternTheme[pattern] == theme) &&
        (!patternCrossIndex.Contains(pattern) || buildingPatternWithCrossAllowed(isInitialFloor));

    private void changeTheme()
    {
        selectNextTheme();
        themeTime = RaceTime;
        prepareTunnelForThemeChanging();
        OnThemeChanged?.Invoke();
    }

    private void selectNextTheme()
    {
        lastTheme = theme;
        DrawAnotherTheme(avoidTunnelThemes: tunnelWithTheme && IsTunnelTheme(theme));
    }

    // Ends because there are several themes, and the road's tables are refused unless one of them is not a tunnel's.
    private void DrawAnotherTheme(bool avoidTunnelThemes)
    {
        var current = theme;
        do theme = Dice.Range(0, GetNumThemes());
        while (theme == current || (avoidTunnelThemes && IsTunnelTheme(theme)));
    }
}
