namespace LootLane.Game;

/// <summary>Paves a crossroad for the theme in which it is placed.</summary>
public sealed class SelectCrossMaterialsAccordingToTheme : Component
{
    public MeshRenderer[] centerRenderers = [], sideRenderers = [];
    public required FloorMaterialSelector floorMaterialSelector;

    protected override void OnEnable()
    {
        if (PatternSystem.instance is not { theme: var theme }) return;
        foreach (var center in centerRenderers) center.Material = floorMaterialSelector.GetCrossCenterMaterialForTheme(theme);
        foreach (var side in sideRenderers) side.Material = floorMaterialSelector.GetCrossSideMaterialForTheme(theme);
    }
}
