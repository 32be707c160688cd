/*
 * Looks up the centre and side materials once per enabling and gives each to its own group of
 * renderers, so a later theme change shows only when the object is enabled again.
 */
namespace LootLane.Game;

/// <summary>Paves a crossroad for the theme in which it is placed.</summary>
public sealed class SelectCrossMaterialsAccordingToTheme : Component
{
    public MeshRenderer[] centerRenderers = [], sideRenderers = [];
    public required FloorMaterialSelector floorMaterialSelector;

    protected override void OnEnable()
    {
        // Without a track the renderers keep the materials they have.
        if (PatternSystem.instance is not { theme: var theme }) return;
        var center = floorMaterialSelector.GetCrossCenterMaterialForTheme(theme);
        var side = floorMaterialSelector.GetCrossSideMaterialForTheme(theme);
        foreach (var renderer in centerRenderers) renderer.Material = center;
        foreach (var renderer in sideRenderers) renderer.Material = side;
    }
}
