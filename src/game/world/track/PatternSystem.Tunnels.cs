/*
 * Decides when a tunnel runs and which item pattern each of its floors gets. BeginTunnel raises
 * makeTunnel, which also stops buildings and switches the floor material; getTunnelPatternIndex
 * then gives the entrance if one was asked for, corridors while the tunnel lasts, and an exit that
 * lowers the flag. The draws rest on the two dictionaries that NoteTunnelOrRamp fills during
 * loading.
 */
using static LootLane.Game.TunnelType;

namespace LootLane.Game;

// A tunnel is an entrance, corridors and an exit, a floor each. Times are seconds of the race clock.
public sealed partial class PatternSystem
{
    private const int LaneTypeDraws = 100;
    private const int TunnelPieceDraws = 20;
    private const int EarlyExitPercent = 25;

    /// <summary>
    /// Each list is indexed by difficulty level and tells whether some pattern of that level holds
    /// the piece.
    /// </summary>
    public readonly Dictionary<TunnelType, List<bool>> tunnelTypesAvailableForEachDifficulty =
        ListPerTunnelKind<bool>();
    public readonly Dictionary<TunnelType, List<int>> tunnelPatternIndexesByTunnelType = ListPerTunnelKind<int>();
    public int noTunnelTimeMin = 30;
    public float noTunnelTime;
    public int tunnelTimeMin = 1, tunnelTimeMax = 10;
    public float tunnelTime;
    public bool makeTunnel, makeTunnelEntrance;
    public LaneType nextTunnelLaneType = LaneType.ThreeLanes;

    private float timeSinceLastTunnelEnded => RaceTime - noTunnelTime;

    private float timeSinceTunnelStarted => RaceTime - tunnelTime;

    public bool patternIndexContainsTunnel(int pattern) => TunnelPieceIn(pattern, building: null);

    public bool patternIndexContainsTunnelOfType(int pattern, BuildingType building) =>
        TunnelPieceIn(pattern, building);

    private bool TunnelPieceIn(int pattern, BuildingType? building)
    {
        foreach (var (kind, patterns) in tunnelPatternIndexesByTunnelType)
        {
            // A null building matches any piece.
            if ((building is null || kind.TypeOfBuilding == building) && patterns.Contains(pattern)) return true;
        }

        return false;
    }

    private void prepareTunnelForThemeChanging()
    {
        selectNextTunnelLaneType();
        makeTunnelEntrance = true;
        BeginTunnel();
    }

    private void BeginTunnel()
    {
        makeTunnel = true;
        tunnelTime = RaceTime;
    }

    private void selectNextTunnelLaneType()
    {
        // If no draw finds a corridor for the current difficulty, the last lane type drawn stays.
        for (var draw = 1; draw <= LaneTypeDraws; draw++)
        {
            nextTunnelLaneType = LaneTypes[Dice.Range(0, LaneTypes.Length)];
            if (existsTunnelAtCurrentDifficultyOfType(CorridorWith(nextTunnelLaneType))) return;
        }
    }

    private bool tunnelPatternIsAllowed() =>
        timeSinceLastTunnelEnded > noTunnelTimeMin && !previousRamp && !InTutorial && !tunnelWithTheme &&
        existsTunnelAtCurrentDifficultyOfType(CorridorWith(nextTunnelLaneType));

    private bool existsTunnelAtCurrentDifficultyOfType(TunnelType kind)
    {
        var available = tunnelTypesAvailableForEachDifficulty[kind];
        var easyOnesCount = RaceTime < difficultyIniDuration || RaceTime > difficultyIniReappear;
        // Level 0 counts only early or late in the race. In between, difficulty 2 checks levels 1
        // and 2, and difficulty 0 checks nothing and gives false.
        for (var level = easyOnesCount ? 0 : 1; level <= difficulty; level++)
        {
            if (available[level]) return true;
        }

        return false;
    }

    private int getTunnelPatternIndex(bool isInitialFloor)
    {
        var building = BuildingType.Corridor;
        if (makeTunnelEntrance)
        {
            building = BuildingType.Entrance;
            // Used up at once, so that the next floor goes on to a corridor or exit.
            makeTunnelEntrance = false;
        }
        else if (TunnelIsLongEnough() && !isInitialFloor)
        {
            building = BuildingType.Exit;
            // Lowered before this floor's material is chosen; selectFloorMaterial still recognises
            // the exit by its pattern.
            makeTunnel = false;
            // Makes the next theme change due without a dice roll: at race time 200 with a maximum
            // of 75, themeTime becomes 125, and any later moment is past the maximum. Otherwise
            // the pause between tunnels starts here.
            if (tunnelWithTheme) themeTime = RaceTime - themeMaxTime;
            else noTunnelTime = RaceTime;
        }

        return FollowMultiplePattern(tryGetRandomTunnelPatternOfType(building, nextTunnelLaneType, isInitialFloor));
    }

    /// <summary>
    /// With limits 1 and 10, a tunnel cannot end during the first second and is sure to qualify
    /// after ten; in between, each call rolls again.
    /// </summary>
    private bool TunnelIsLongEnough() =>
        timeSinceTunnelStarted > tunnelTimeMin &&
        (timeSinceTunnelStarted > tunnelTimeMax || Dice.Percent() < EarlyExitPercent);

    private int tryGetRandomTunnelPatternOfType(BuildingType building, LaneType laneType, bool isInitialFloor) =>
        tryGetRandomTunnelPatternOfType(GetTunnel(building, laneType), isInitialFloor);

    /// <summary>
    /// An entrance or exit that is missing at this difficulty is replaced by a corridor of the same
    /// lane type.
    /// </summary>
    private int tryGetRandomTunnelPatternOfType(TunnelType kind, bool isInitialFloor) =>
        getRandomPatternIndexWithTunnelOfType(
            existsTunnelAtCurrentDifficultyOfType(kind) ? kind : CorridorWith(kind.TypeOfLane), isInitialFloor);

    private int getRandomPatternIndexWithTunnelOfType(TunnelType kind, bool isInitialFloor)
    {
        for (var draw = 1; ; draw++)
        {
            var pattern = Dice.Pick(tunnelPatternIndexesByTunnelType[kind]);
            // The twentieth draw is taken even if isAllowedPattern would refuse it, so the loop
            // ends.
            if (draw == TunnelPieceDraws || isAllowedPattern(pattern, isInitialFloor)) return pattern;
        }
    }
}
