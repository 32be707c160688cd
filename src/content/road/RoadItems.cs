/*
 * Joins the templates of pick-ups, obstacles, tunnels, falling things and the lesson banner into
 * one array, held by a shelf obtained through App.Shared.
 */
namespace LootLane.Content;

/// <summary>Everything that a road pattern can place.</summary>
public static class RoadItems
{
    public static IReadOnlyList<Template> All => App.Shared<Shelf>().Templates;

    /// <summary>
    /// Scans in shelf order, so the first match wins; an unknown name throws instead of returning
    /// null.
    /// </summary>
    public static Template Named(string name) =>
        All.FirstOrDefault(template => template.Name == name) ??
        throw new ArgumentException($"There is no road item named {name}.");

    private sealed class Shelf
    {
        public Template[] Templates { get; } =
        [
            .. PickUpTemplates.All(ItemTuning.Current),
            .. ObstacleTemplates.All(ItemTuning.Current),
            .. TunnelTemplates.All(),
            FallingThings.Safe, FallingThings.Piano, FallingThings.CoinBag, LessonBanner.Template,
        ];
    }
}
