namespace LootLane.Game;

/// <summary>
/// The track generator. It builds its pools while the game loads, then keeps a ring of floors ahead of the player,
/// refilling the one left behind with a building pattern and an item pattern. Play creates and destroys nothing.
/// </summary>
public sealed partial class PatternSystem : Singleton<PatternSystem>
{
    /// <summary>The item pattern that stands for a floor without items.</summary>
    public const int emptyPatternIndex = 152;

    /// <summary>The item pattern laid when the draws find no allowed one.</summary>
    public const int FallbackPatternIndex = 11;

    public const int BuildingSlots = 8;
    public const int ItemSlots = 31;
    public const float BuildingSlotLength = 4;
    public const float FloorLength = 32;

    private const int None = -1;

    /// <summary>Where pooled objects wait.</summary>
    public static readonly Vector3 posStart = new(-100, -100, -100);

    public readonly Dictionary<RoadSide, List<Vector3>> defaultBuildingPositionByRoadSide =
        RoadSide.OrderedSides.ToDictionary(side => side, _ => new List<Vector3>());

    public readonly Dictionary<RoadLane, List<Vector3>> defaulPositionItemByRoadPosition = ListPerLane<Vector3>();

    /// <summary>The templates that patterns name, counting from 1.</summary>
    public List<Template> building_Pref = [], item_Pref = [];

    public required Template spawnObj_Pref;
    public required Template floor_Pref;
    public required FloorMaterialSelector floorMaterialSelector;
    public List<SetBuilding> patternBuilding = [];
    public List<SetItem> patternItem = [];

    /// <summary>Off while a boss has the road to itself.</summary>
    public bool shouldInstantiateItems;

    public readonly List<SceneObject> item_Obstacle_Active = [];

    public PatternSystem() => settingVariableFirst();

    public delegate void LoadingCompleteEventHandler();

    public delegate void ThemeChangedEventHandler();

    public event LoadingCompleteEventHandler? OnLoadingComplete;

    public event ThemeChangedEventHandler? OnThemeChanged;

    /// <summary>The road was laid anew for a run or a continue, perhaps in an earlier theme.</summary>
    public event Action? OnRoadRebuilt;

    public int CurrentThemeId => theme;

    public int CurrentItemPatternIndex => randomItem;

    public bool IsMakingTunnel => makeTunnel;

    public bool DoingMultipleItemPattern => mpInd != None;

    public bool IsMakingComplexPattern => makeTunnel || DoingMultipleItemPattern;

    public bool IsInstantiatingItems => shouldInstantiateItems;

    public bool ShouldInstantiateItems
    {
        set => shouldInstantiateItems = value;
    }

    private static float RaceTime => GameController.Instance.raceTime;

    private static bool InTutorial => GameController.Instance.tutorial;

    private static bool HasContinued => GameAttribute.Instance.saveMeCount > 0;

    public bool GetLoadingComplete() => loadingComplete;

    public float GetLoadingPercent() => loadingPercent;

    public List<SceneObject> GetItems() => item_Obj;

    public Vector3 GetPosStart() => posStart;

    public List<SceneObject> GetActiveObstacles() => item_Obstacle_Active;

    public void AddActiveObstacle(SceneObject obstacle) => item_Obstacle_Active.Add(obstacle);

    public void RemoveActiveObstacle(SceneObject obstacle) => item_Obstacle_Active.Remove(obstacle);

    /// <summary>Works out the slots of a floor, and gives an empty pattern table one blank pattern.</summary>
    public void settingVariableFirst()
    {
        foreach (var (side, slots) in defaultBuildingPositionByRoadSide)
        {
            FillSlots(slots, side.Position, BuildingSlots, BuildingSlotLength);
        }

        foreach (var (lane, slots) in defaulPositionItemByRoadPosition) FillSlots(slots, lane.Position, ItemSlots, 1);
        if (patternBuilding.Count == 0) patternBuilding.Add(new SetBuilding());
        if (patternItem.Count == 0) patternItem.Add(new SetItem());
    }

    protected override void OnCreate() => settingVariableFirst();

    protected override void OnFirstFrame()
    {
        DrawEasyPhases();
        shouldInstantiateItems = true;
        foreach (var available in tunnelTypesAvailableForEachDifficulty.Values)
        {
            available.AddRange(new bool[GetNumDifficulties()]);
        }

        StartRoutine(CalAmountItem());
    }

    protected override void OnFrame()
    {
        HoldThemeClock();
        WaitCheckFloor();
    }

    private static void FillSlots(List<Vector3> slots, Vector3 farthest, int count, float spacing)
    {
        if (slots.Count > 0) return;
        for (var i = 0; i < count; i++) slots.Add(farthest - Vector3.UnitZ * spacing * i);
    }

    private static Dictionary<RoadLane, List<T>> ListPerLane<T>() =>
        RoadLane.OrderedPositions.ToDictionary(lane => lane, _ => new List<T>());

    private static Dictionary<TunnelType, List<T>> ListPerTunnelKind<T>() =>
        TunnelType.AllTypes.ToDictionary(kind => kind, _ => new List<T>());
}
