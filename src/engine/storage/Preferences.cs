/*
 * Keeps the saved values in memory in one shared Store, filled from the platform's storage when it
 * is created. Reads and changes touch only that copy. Flush just raises a flag that FinishFrame
 * turns into a save, while FlushAndWait saves without needing the flag and then waits.
 */
namespace LootLane.Engine;

/// <summary>The saved key-value store. A value of the wrong type reads as the fallback.</summary>
public static class Preferences
{
    private static Store Current => App.Shared<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Current.Values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public static string GetText(string key, string fallback = "") =>
        Current.Values.TryGetValue(key, out var value) ? value.Text ?? fallback : fallback;

    public static void SetInt(string key, int value) => Current.Set(key, new PreferenceValue(value, null));

    public static void SetText(string key, string value) => Current.Set(key, new PreferenceValue(0, value));

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    /// <summary>
    /// Saves at the end of the frame, so that everything written in one frame reaches the disk together.
    /// </summary>
    public static void Flush() => Current.FlushRequested = true;

    internal static void FinishFrame()
    {
        if (Current.FlushRequested) Current.Save();
    }

    internal static void FlushAndWait()
    {
        Current.Save();
        App.Platform.Storage.WaitForWrites();
    }

    private sealed class Store
    {
        public readonly Dictionary<string, PreferenceValue> Values = new(App.Platform.Storage.Read());
        public bool Changed;
        public bool FlushRequested;

        public void Set(string key, PreferenceValue value)
        {
            // An equal value leaves Changed as it was: 5 over 5 returns here, but the text "5"
            // over 5 is stored.
            if (Values.TryGetValue(key, out var old) && old == value) return;
            Values[key] = value;
            Changed = true;
        }

        public void Save()
        {
            var storage = App.Platform.Storage;
            // The storage may finish writing later, so it gets a copy that later changes to Values
            // cannot reach.
            if (Changed || storage.LastWriteFailed) storage.Write(new Dictionary<string, PreferenceValue>(Values));
            // Changed is cleared before the write is known to have succeeded; LastWriteFailed
            // makes a later save try again.
            Changed = FlushRequested = false;
        }
    }
}
