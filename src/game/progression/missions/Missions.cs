namespace LootLane.Game;

/// <summary>
/// The mission groups, each of which raises the lasting score multiplier. Only the missions' done marks are saved:
/// after a launch the finished groups complete again, one in each frame.
/// </summary>
public sealed partial class Missions : Singleton<Missions>
{
    public List<MissionData> missions = [];
    public int missionGroup;

    /// <summary>The group at the start of the current run.</summary>
    public int missionGroupRace;

    public int nMissionsInGroup = 3;

    /// <summary>The number of whole groups.</summary>
    public int maxMissionGroup;

    public Localization? source;
    public int scoreMultiply = 1;

    public event Action? OnMissionGroupCompleted;

    /// <summary>Raised in every frame for each finished mission of the current group.</summary>
    public event Action<int>? OnMissionCompleted;

    private bool IsImported => missions.Count > 0;

    public Localization GetLanguageSource() => source ??= Localization.Source;

    public void ImportMissions(Localization terms)
    {
        missions = MissionList.Import(terms);
        maxMissionGroup = nMissionsInGroup == 0 ? 0 : missions.Count / nMissionsInGroup;
    }

    /// <summary>An unfinished mission of the current group has that key.</summary>
    public bool IsMissionKeyActive(string key)
    {
        if (AllMissionsDone()) return false;
        var first = GetFirstMissionInGroup();
        for (var k = first; k < first + nMissionsInGroup; k++)
        {
            if (missions[k].key == key && !IsMissionDone(k)) return true;
        }

        return false;
    }

    public bool IsMissionDone(int missionIndex) => GameData.LoadMissionDone(missionIndex);

    public int GetMissionObjective(int missionIndex) => IsImported ? missions[missionIndex].amount : 0;

    public int GetMissionProgress(int missionIndex)
    {
        if (!IsImported) return 0;
        var counters = IsOneRaceMission(missionIndex) ? oneRaceMissionsProgress : missionsProgress;
        return int.CreateSaturating(counters.GetValueOrDefault(missions[missionIndex].key));
    }

    public bool IsOneRaceMission(int missionIndex) =>
        !IsImported || oneRaceMissionsProgress.ContainsKey(missions[missionIndex].key);

    public bool IsOneActionMission(int missionIndex) =>
        !IsImported || oneActionMissions.Contains(missions[missionIndex].key);

    public int GetFirstMissionInGroup() => missionGroup * nMissionsInGroup;

    public bool AllMissionsDone() => missionGroup >= maxMissionGroup;

    /// <summary>The term of the mission's text.</summary>
    public string GetKey(int numMission) => GetLanguageSource().Terms[numMission].Key;

    public int GetScoreMultiplyReward() => scoreMultiply;

    public int GetMissionGroup() => missionGroup;

    public int GetMissionGroupRace() => missionGroupRace;

    public void SetMissionGroupRace(int group) => missionGroupRace = group;

    public int GetNumMissionsInGroup() => nMissionsInGroup;

    protected override void OnCreate()
    {
        ImportMissions(GetLanguageSource());
        StartMissionAttributes();
    }

    /// <summary>A mission: what it counts, and how much of it.</summary>
    public sealed record MissionData(string key, int amount);
}
