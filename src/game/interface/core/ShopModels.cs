namespace LootLane.Game;

/// <summary>A catalogue entry has one model, which the carousels, the results and the reward panel pass on.</summary>
internal static class ShopModels
{
    /// <summary>Shows a model, whatever state the screen that had it last left it in.</summary>
    public static void Show(SceneObject model, int layer, bool withShadow)
    {
        model.SetLayerOfTree(layer);
        model.SetActive(true);
        foreach (var part in model.Tree())
        {
            if (part.Name == Tags.Shadow) part.SetActive(withShadow);
        }
    }
}
