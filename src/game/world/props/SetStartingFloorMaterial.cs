/*
 * Repaints all mesh renderers under its object when it is enabled, and again on each theme change
 * or road rebuild that PatternSystem reports until it is disabled.
 */
namespace LootLane.Game;

/// <summary>Keeps the fixed stretch of road at the start line in the current theme's material.</summary>
public sealed class SetStartingFloorMaterial : Component
{
    public required FloorMaterialSelector floorMaterialSelector;

    protected override void OnEnable()
    {
        // Needed besides the events, because a theme change while this was disabled went unheard.
        UpdateMaterial();
        PatternSystem.instance?.OnThemeChanged += UpdateMaterial;
        PatternSystem.instance?.OnRoadRebuilt += UpdateMaterial;
    }

    protected override void OnDisable()
    {
        PatternSystem.instance?.OnThemeChanged -= UpdateMaterial;
        PatternSystem.instance?.OnRoadRebuilt -= UpdateMaterial;
    }

    private void UpdateMaterial()
    {
        if (PatternSystem.instance is not { } track) return;
        var material = floorMaterialSelector.GetMaterialForTheme(track.theme);
        foreach (var renderer in Owner.GetAllInTree<MeshRenderer>()) renderer.Material = material;
    }
}
