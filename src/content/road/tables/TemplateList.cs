namespace LootLane.Content;

/// <summary>
/// Numbers the templates that patterns name, from 1, so that no pool is made for one that is never placed.
/// </summary>
internal sealed class TemplateList(IEnumerable<Template> known)
{
    private readonly Dictionary<string, Template> _byName = known.ToDictionary(template => template.Name);

    public List<Template> Used { get; } = [];

    public int NumberOf(string name, Grid grid, int line)
    {
        if (!_byName.TryGetValue(name, out var template)) throw grid.Fault($"names the unknown template {name}", line);
        if (!Used.Contains(template)) Used.Add(template);
        return Used.IndexOf(template) + 1;
    }
}
