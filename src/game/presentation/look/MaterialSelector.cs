namespace LootLane.Game;

/// <summary>Gives its object one of several materials, drawn anew whenever it is enabled.</summary>
public sealed class MaterialSelector : Component
{
    public MeshRenderer? meshRenderer;

    /// <summary>The renderer of an animated figure, used when there is no <see cref="meshRenderer"/>.</summary>
    public MeshRenderer? skinnedRenderer;

    public required Material[] materials;

    public void SelectMaterial() => (meshRenderer ?? skinnedRenderer)?.Material = Dice.Pick(materials);

    protected override void OnEnable() => SelectMaterial();
}
