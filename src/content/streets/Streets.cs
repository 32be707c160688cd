/*
 * Turns one ordered list of themes into the building templates and floor materials that the
 * generator takes, and adds a floor template of fixed length.
 */
namespace LootLane.Content;

/// <summary>Everything the generator builds the street from.</summary>
public static class Streets
{
    private const float FloorLength = 32;

    /// <summary>In the order of the files in data/road/streets.</summary>
    public static IReadOnlyList<Theme> Themes { get; } =
        [Downtown.Theme, Seafront.Theme, Docks.Theme, WinterTown.Theme];

    public static IReadOnlyList<Template> Buildings => [.. Themes.SelectMany(theme => theme.Templates)];

    public static Template Floor => new("Floor", floor => RoadFloor.Lay(floor, FloorLength));

    /// <summary>
    /// The list of materials keeps the order of Themes, whose first entry also supplies the default
    /// floor.
    /// </summary>
    public static FloorMaterialSelector FloorMaterials() => new()
    {
        tunnelFloorMaterial = RoadSurface.Tunnel.Materials.defaultMaterial!,
        defaultFloor = Themes[0].Road.Materials,
        floorMaterialsByTheme = [.. Themes.Select(theme => theme.Road.Materials)],
    };
}
