/*
 * Runs the mission check in each frame: OnFrame walks the current group, IsMet compares a mission
 * with its counter or the player's state, and Complete saves the done mark. Once the whole group
 * carries marks, GroupCompleted moves to the next group, raises the score multiplier and updates
 * the screens.
 */
using LootLane.Game.Purchases;

namespace LootLane.Game;

// Noticing that missions, and then their group, are done.
public sealed partial class Missions
{
    public void GroupCompleted()
    {
        missionGroup++;
        scoreMultiply++;

        var screens = GUIController.Instance;
        if (GameController.Instance.gameplay)
        {
            screens.UpdateMissions();
            SoundManager.instance?.Play("BuyClick");
        }
        else screens.StartRoutine(screens.ChangeMissionGroup());

        screens.ShowRewardHud(isDailyMission: false, isGPMission: true, isCollectMission: false);
        screens.ShowScoreReward();
        // The one-run counters restart, so what was gathered for the old group does not count
        // towards the new one.
        ResetMissionAttributes();
        OnMissionGroupCompleted?.Invoke();
    }

    protected override void OnFrame()
    {
        if (PatternSystem.instance is not { loadingComplete: true }) return;
        // The group limit also keeps k inside the list: 8 missions in groups of 3 give 2 groups,
        // so k ends at 5.
        if (AllMissionsDone() || GameController.Instance.tutorial) return;

        var allWereDone = true;
        var first = GetFirstMissionInGroup();
        for (var k = first; k < first + nMissionsInGroup; k++)
        {
            if (IsMissionDone(k))
            {
                OnMissionCompleted?.Invoke(k);
                continue;
            }

            // A mission completed just below still counts as open, so the group finishes in a
            // later frame.
            allWereDone = false;
            if (IsMet(missions[k])) Complete(k);
        }

        if (allWereDone) GroupCompleted();
    }

    private static bool HasVehicleAtLevel(UpgradeTrack track, int level)
    {
        foreach (var vehicle in PurchasesManager.Instance.vehicles)
        {
            if (vehicle.isUnLocked && track.Level(vehicle) >= level) return true;
        }

        return false;
    }

    private bool IsMet(MissionData mission)
    {
        // Where the key is found decides the rule: totals count at any time, one-run counters and
        // the driven vehicle only during a run, upgrade levels only outside one.
        var (key, amount) = mission;
        var inRun = GameController.Instance.gameplay;
        if (missionsProgress.TryGetValue(key, out var total)) return total >= amount;
        if (oneRaceMissionsProgress.TryGetValue(key, out var count)) return inRun && count >= amount;
        if (key == useCarKey) return inRun && ShopCharacter.Instance.carIndex == amount;
        return !inRun && TrackOf(key) is { } track && HasVehicleAtLevel(track, amount);
    }

    private void Complete(int missionIndex)
    {
        GameData.SaveMissionDone(missionIndex, true);

        var key = missions[missionIndex].key;
        if (!missionsProgress.ContainsKey(key)) return;
        // A later mission with the same key must start from zero, in memory and in the save.
        missionsProgress[key] = 0;
        GameData.SaveMultipleRacesMissionProgress(key, 0);
        GameData.SaveToDisk();
    }
}
