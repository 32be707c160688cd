namespace LootLane.Content;

/// <summary>A table of data/ that is read and checked once, at launch.</summary>
public abstract class TuningTable<T> where T : TuningTable<T>
{
    public static T Current => Resources.Require<T>(nameof(Current));

    /// <exception cref="DataException">The table is missing or wrong.</exception>
    protected static void Register(string file)
    {
        var table = App.Platform.Data.ReadTable<T>(file);
        table.Check(new TableCheck(file));
        Resources.Register(nameof(Current), () => table);
    }

    protected abstract void Check(TableCheck check);
}
