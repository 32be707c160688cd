namespace LootLane.Game;

// The ring of floors: its layout at the start of a run, and the refill of the floor that the player has left behind.
public sealed partial class PatternSystem
{
    /// <summary>The floors, nearest first. One is missing while it is being refilled.</summary>
    public readonly List<QueueFloor> queneFloor = [];

    public float nextPosFloor = FloorLength;

    /// <summary>Where the next refilled floor goes.</summary>
    public Vector3 posFloorLast;

    public bool updateFloorEnded = true;
    public SceneObject spawnObj_Obj = null!;
    public ColliderSpawnCheck colSpawnCheck = null!;

    /// <summary>The patterns of the floor filled last.</summary>
    public int randomBuilding, randomItem;

    /// <summary>Lays the next item pattern on the floor at <see cref="showItemPatternFasterFloor"/> instead.</summary>
    public bool showItemPatternFaster;

    public int showItemPatternFasterFloor;

    private QueueFloor? _floorInRefill;

    /// <summary>Clears the road and lays it anew from the start line.</summary>
    public void Reseted()
    {
        StopAllRoutines();
        FinishRefill();
        nextPosFloor = FloorLength;

        // A pass that was still pending belongs to the old road: it would take the first floor from under the player.
        colSpawnCheck.isCollision = false;
        foreach (var floor in queneFloor) ClearFloor(floor);
        SetPosStarter();
        OnRoadRebuilt?.Invoke();
    }

    private void SetPosStarter()
    {
        tutorialPatternStep = tutorialRepeatPatternInd = nItemPatterns = 0;
        for (var n = 0; n < queneFloor.Count; n++)
        {
            addStartingPattern(queneFloor[n], n);
            queneFloor[n].floorObj.Position = FloorsAhead(n + 1);
        }

        posFloorLast = FloorsAhead(queneFloor.Count + 1);
        spawnObj_Obj.Position = FloorsAhead(2);
    }

    private void addStartingPattern(QueueFloor floor, int ringPosition)
    {
        addBuildingToPattern(floor, isInitialFloor: true);
        var emptyFloors = HasContinued ? nEmptyPatternsSaveMe : InTutorial ? 0 : nEmptyPatterns;
        randomItem = ringPosition < emptyFloors ? emptyPatternIndex : getItemPattern(isInitialFloor: true);
        checkTypeItemFormAdd(floor, showItemsFaster: false);
        selectFloorMaterial(floor, randomItem);
    }

    private void WaitCheckFloor()
    {
        if (!loadingComplete || !colSpawnCheck.isCollision || !updateFloorEnded) return;
        colSpawnCheck.isCollision = false;
        updateFloorEnded = false;
        SetPosFloor();
    }

    private void SetPosFloor()
    {
        moveColissionSpawnCheckerPosition();
        ClearFloor(queneFloor[0]);
        StartRoutine(addPattern());
    }

    private void moveColissionSpawnCheckerPosition() =>
        spawnObj_Obj.Position = new Vector3(0, 0, spawnObj_Obj.Position.Z + nextPosFloor);

    // Spread over three frames, so that no single one pays for the whole floor.
    private IEnumerator<Wait> addPattern()
    {
        var floor = _floorInRefill = queneFloor[0];
        queneFloor.RemoveAt(0);
        addBuildingToPattern(floor, isInitialFloor: false);
        randomItem = getItemPattern(isInitialFloor: false);
        selectFloorMaterial(floor, randomItem);
        yield return Wait.Frame;

        var receiver = showItemPatternFaster ? queneFloor[showItemPatternFasterFloor] : floor;
        checkTypeItemFormAdd(receiver, showItemPatternFaster);
        showItemPatternFaster = false;
        yield return Wait.Frame;

        floor.floorObj.Position = posFloorLast;
        posFloorLast += FloorsAhead(1);
        FinishRefill();
    }

    private void FinishRefill()
    {
        if (_floorInRefill is not null) queneFloor.Add(_floorInRefill);
        _floorInRefill = null;
        updateFloorEnded = true;
    }

    private Vector3 FloorsAhead(int floors) => new(0, 0, nextPosFloor * floors);

    private void selectFloorMaterial(QueueFloor floor, int pattern)
    {
        var holdsExit = patternIndexContainsTunnelOfType(pattern, TunnelType.BuildingType.Exit);
        if (!makeTunnel && !holdsExit)
        {
            setFloorMaterial(floor, floorMaterialSelector.GetMaterialForTheme(theme));
            return;
        }

        setFloorMaterial(floor, floorMaterialSelector.TunnelFloorMaterial);
        if (holdsExit)
        {
            setFloorMaterialAtEnd(floor);
            lastTheme = theme;
        }

        var holdsEntrance = patternIndexContainsTunnelOfType(pattern, TunnelType.BuildingType.Entrance);
        if (holdsEntrance) setFloorMaterialAtBegining(floor);
    }

    private static void setFloorMaterial(QueueFloor floor, Material material)
    {
        floor.Strips[0].Owner.LocalRotation = Constants.RotationZero;
        foreach (var strip in floor.Strips)
        {
            if (strip.Owner.Tag == Tags.Floor) strip.Material = material;
        }
    }

    private void setFloorMaterialAtEnd(QueueFloor floor) =>
        floor.Strips[^1].Material = floorMaterialSelector.GetTransitionMaterialBetweenTunnelAndTheme(theme);

    private void setFloorMaterialAtBegining(QueueFloor floor) =>
        floor.Strips[0].Material = floorMaterialSelector.GetTransitionMaterialBetweenTunnelAndTheme(lastTheme);
}
