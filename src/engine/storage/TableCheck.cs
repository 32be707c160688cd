namespace LootLane.Engine;

/// <summary>Refuses a bad table, naming its file and the entry at fault.</summary>
public readonly struct TableCheck(string file)
{
    public void That(bool holds, string problem)
    {
        if (!holds) throw new DataException(file, problem);
    }

    public void That(bool holds, string entry, string problem) => That(holds, $"{entry}: {problem}");

    /// <summary>A list must not be empty, and neither must any of its rows.</summary>
    public void Rows<T>(IReadOnlyList<T?> rows, string entry, int atLeast = 1) where T : class
    {
        That(rows.Count >= atLeast, entry, $"at least {atLeast} must be listed");
        for (var i = 0; i < rows.Count; i++) That(rows[i] is not null, $"{entry} {i + 1}", "the row is empty");
    }

    public void Unique<T, TKey>(IEnumerable<T> rows, Func<T, TKey> keyOf, Func<T, string> nameOf, string keyName)
    {
        HashSet<TKey> seen = [];
        foreach (var row in rows) That(seen.Add(keyOf(row)), nameOf(row), $"the {keyName} {keyOf(row)} is used twice");
    }
}
