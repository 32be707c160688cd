/*
 * Answers each request for a themed material through Select, which tries the theme's own set, then
 * the default set, then a plain solid material. The tunnel floor has a single material and skips
 * that search.
 */
namespace LootLane.Game;

/// <summary>The road's materials by theme. What a theme lacks comes from <see cref="defaultFloor"/>.</summary>
public sealed class FloorMaterialSelector
{
    public required Material tunnelFloorMaterial;
    public required ThemeFloorMaterials defaultFloor;
    public ThemeFloorMaterials[] floorMaterialsByTheme = [];

    public Material TunnelFloorMaterial => tunnelFloorMaterial;

    public Material GetMaterialForTheme(int theme) => Select(theme, static set => set.defaultMaterial);

    public Material GetTransitionMaterialBetweenTunnelAndTheme(int theme) =>
        Select(theme, static set => set.transitionWithTunnelMaterial);

    public Material GetCrossCenterMaterialForTheme(int theme) => Select(theme, static set => set.crossCenterMaterial);

    public Material GetCrossSideMaterialForTheme(int theme) => Select(theme, static set => set.crossSideMaterial);

    private Material Select(int theme, Func<ThemeFloorMaterials, Material?> kind)
    {
        // An index outside the list counts as a theme with no set: with three sets, both -1 and 3
        // go to the default.
        var own = theme >= 0 && theme < floorMaterialsByTheme.Length ? kind(floorMaterialsByTheme[theme]) : null;
        // The fallback works per kind, so a set may fill in just some of its materials.
        return own ?? kind(defaultFloor) ?? Material.Solid;
    }

    public sealed class ThemeFloorMaterials
    {
        public Material? defaultMaterial;
        public Material? transitionWithTunnelMaterial;
        public Material? crossCenterMaterial;
        public Material? crossSideMaterial;
    }
}
