namespace LootLane.Game;

/// <summary>Adds to each mission's text how much is left to do.</summary>
public sealed class MenuGameplayMissionUpdater : Component
{
    private const int SmallestCountedObjective = 2;

    public required Label[] missionLabels;

    /// <summary>What a single run has reached only matters while that run goes on.</summary>
    public bool showOneRaceMissions;

    public string? progressText;

    /// <summary>What each label was last given, so that its text is only built again when something changed.</summary>
    private (string? Text, int? Remaining)[] _written = [];

    public void updateMissionTexts()
    {
        if (Missions.instance is not { } missions || missions.AllMissionsDone()) return;
        for (var i = 0; i < missions.nMissionsInGroup; i++)
        {
            var label = missionLabels[i];
            var remaining = Remaining(missions, missions.GetFirstMissionInGroup() + i);
            if (_written[i] == (label.Text, remaining)) continue;

            removePregressTextFrom(i);
            if (remaining is { } amount) label.Text += ": " + string.Format(progressText!, Numbers.Grouped(amount));
            _written[i] = (label.Text, remaining);
        }
    }

    public void removePregressTextFrom(int missionLabelIndex)
    {
        var label = missionLabels[missionLabelIndex];
        if (label.Text.IndexOf(':') is >= 0 and var colon) label.Text = label.Text[..colon];
    }

    protected override void OnCreate()
    {
        progressText = TranslationsManager.Instance.GetTranslationWithFullId(TranslationsManager.MissionProgress);
        _written = new (string?, int?)[missionLabels.Length];
    }

    protected override void OnEnable() => updateMissionTexts();

    protected override void OnFrame() => updateMissionTexts();

    private int? Remaining(Missions missions, int mission)
    {
        var objective = missions.GetMissionObjective(mission);
        var isCounted =
            (showOneRaceMissions || !missions.IsOneRaceMission(mission)) && !missions.IsOneActionMission(mission);
        if (!isCounted || objective < SmallestCountedObjective || missions.IsMissionDone(mission)) return null;

        // A counter can pass its goal before the mission is marked done, as it does in the tutorial.
        return Math.Max(0, objective - missions.GetMissionProgress(mission));
    }
}
