using YamlDotNet.Serialization;

namespace LootLane.Game;

/// <summary>How an entry of the catalogue is shown in the shop.</summary>
public sealed class ShopInfo
{
    public required string modelResourcesPath;
    [YamlIgnore] public Vector3 originalScale = Vector3.One;

    /// <summary>In Euler angles.</summary>
    [YamlIgnore] public Vector3 originalRotation;

    public int IndexInShop;
    public bool IsNew;
    [YamlIgnore] public SceneObject? model;

    /// <summary>The model on show, made when there is none.</summary>
    public SceneObject Model
    {
        get
        {
            if (model.Exists()) return model;
            model = Resources.Require<Template>(modelResourcesPath).Spawn();
            (originalScale, originalRotation) = (model.LocalScale, model.LocalEuler);
            return model;
        }
    }

    public Vector3 OriginalScale => originalScale;

    public Vector3 OriginalRotation => originalRotation;

    public void DisableModelIfInstantiated() => model.OrNull()?.SetActive(false);

    public void DestroyModelIfInstantiated()
    {
        model.OrNull()?.Destroy();
        model = null;
    }
}
