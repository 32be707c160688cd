/*
 * Holds the daily mission's symbols and their collected marks in two arrays that run in step, slot
 * by slot. LoadSymbols fills both from the save, SetSymbols draws a fresh set for a new mission,
 * and CompleteSymbol marks one slot for a pick-up and then shows either the symbols or the reward.
 * Marks change through SetCollected, which keeps memory and save equal; slots count from 0 here
 * but from 1 in the save.
 */
namespace LootLane.Game;

// The four slots. A symbol may stand in several, and each needs its own pick-up.
public sealed partial class DailyMission
{
    public const int SlotCount = 4;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private readonly string[] _symbols = new string[SlotCount];
    private readonly bool[] _collected = new bool[SlotCount];

    public IReadOnlyList<string> Symbols => _symbols;

    public IReadOnlyList<bool> SymbolsDone => _collected;

    public string symbol1 => _symbols[0];
    public string symbol2 => _symbols[1];
    public string symbol3 => _symbols[2];
    public string symbol4 => _symbols[3];

    public bool symbolDone1 => _collected[0];
    public bool symbolDone2 => _collected[1];
    public bool symbolDone3 => _collected[2];
    public bool symbolDone4 => _collected[3];

    public void SetSymbolDone1(bool done) => SetCollected(0, done);
    public void SetSymbolDone2(bool done) => SetCollected(1, done);
    public void SetSymbolDone3(bool done) => SetCollected(2, done);
    public void SetSymbolDone4(bool done) => SetCollected(3, done);

    public bool IsDailyMissionDone() => Array.IndexOf(_collected, false) < 0;

    public bool IsSymbolInMission(string symbol) => Array.IndexOf(_symbols, symbol) >= 0;

    /// <summary>
    /// With two slots holding "3", this stays false until both are collected.
    /// </summary>
    public bool IsSymbolCompleted(string symbol) => IsSymbolInMission(symbol) && OpenSlotOf(symbol) < 0;

    /// <summary>Fills the first open slot that holds the symbol.</summary>
    public void CompleteSymbol(string symbol)
    {
        // With slots 3, 7, 3, 1, the first "3" fills slot 0 and the next slot 2; a further one
        // finds no open slot and shows nothing.
        var slot = OpenSlotOf(symbol);
        if (slot < 0) return;

        SetCollected(slot, true);
        if (!IsDailyMissionDone()) Screens?.ShowSymbolsHud();
        else Screens?.ShowRewardHud(isDailyMission: true, isGPMission: false, isCollectMission: false);
    }

    /// <summary>Draws four new symbols.</summary>
    public void SetSymbols()
    {
        // This wipes the marks, so NewMission calls SetReward first, which still needs them to
        // tell whether the old mission was finished.
        for (var slot = 0; slot < SlotCount; slot++)
        {
            _symbols[slot] = Dice.Pick(Digits);
            GameData.SaveDailyMissionSymbol(slot + 1, _symbols[slot]);
            SetCollected(slot, false);
        }
    }

    private void LoadSymbols()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // Only digits appear on the road, so anything else could never be collected.
            var symbol = GameData.LoadDailyMissionSymbol(slot + 1);
            _symbols[slot] = Digits.Contains(symbol) ? symbol : Digits[0];
            _collected[slot] = GameData.LoadDailyMissionSymbolDone(slot + 1);
        }
    }

    private int OpenSlotOf(string symbol)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (_symbols[slot] == symbol && !_collected[slot]) return slot;
        }

        return -1;
    }

    private void SetCollected(int slot, bool collected)
    {
        _collected[slot] = collected;
        // SetSymbols stores its symbol before calling here, so the flush below covers that too.
        GameData.SaveDailyMissionSymbolDone(slot + 1, collected);
        GameData.SaveToDisk();
    }
}
