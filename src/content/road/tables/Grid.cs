namespace LootLane.Content;

/// <summary>
/// A pattern as it is written: a heading, then rows of cells. Blank lines part patterns, and "#" begins a remark.
/// </summary>
internal sealed record Grid(string File, int Line, string[] Heading, List<Grid.Row> Rows)
{
    public string Name => Heading[0];

    /// <summary>The grids of a file, each of which must have that many rows and columns.</summary>
    public static List<Grid> ReadAll(DataFolder data, string file, int rows, int columns)
    {
        List<Grid> grids = [];
        Grid? open = null;
        foreach (var (index, text) in data.ReadText(file).Split('\n').Index())
        {
            var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) open = null;
            else if (words[0].StartsWith('#')) continue;
            else if (open is null) grids.Add(open = new Grid(file, index + 1, words, []));
            else if (words.Length == columns) open.Rows.Add(new Row(index + 1, words));
            else throw open.Fault($"has a row of {words.Length} cells instead of {columns}", index + 1);
        }

        return grids.Find(grid => grid.Rows.Count != rows) is { } misfit
            ? throw misfit.Fault($"has {misfit.Rows.Count} rows instead of {rows}")
            : grids;
    }

    /// <summary>The cells that name something. "|" only draws the body of a long thing.</summary>
    public IEnumerable<(int Row, int Column, string Text, int Line)> Cells() =>
        from row in Rows.Index()
        from cell in row.Item.Cells.Index()
        where cell.Item is not ("." or "|")
        select (row.Index, cell.Index, cell.Item, row.Item.Line);

    public DataException Fault(string problem, int line = 0) =>
        new(File, $"the pattern {Name} {problem}", line > 0 ? line : Line);

    internal sealed record Row(int Line, string[] Cells);
}
