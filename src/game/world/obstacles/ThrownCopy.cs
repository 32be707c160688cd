namespace LootLane.Game;

/// <summary>
/// Makes the copies that fly off smashed obstacles: the meshes as they stand, without scripts or shadow.
/// </summary>
internal static class ThrownCopy
{
    /// <summary>A copy of the item's last part tagged "ThrowModel", or of all of it.</summary>
    public static SceneObject OfModel(Item item) =>
        Of(item.Owner.Tree().FindLast(part => part.IsActive && part.Tag == Tags.ThrowModel) ?? item.Owner);

    /// <summary>A copy of the whole item that tumbles. A light object's copy can be knocked away again.</summary>
    public static SceneObject WithBody(Item item)
    {
        var copy = Of(item.Owner);
        if (item.boxCol is { } box)
        {
            copy.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true });
        }

        copy.Add(new Body { IsKinematic = false, UseGravity = true });
        if (item is not Throw) return copy;

        copy.Tag = Tags.Item;
        return copy.With(new Throw { itemActive = true });
    }

    private static SceneObject Of(SceneObject source)
    {
        var copy = CopyTree(source);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) =
            (source.Position, source.Rotation, source.WorldScale);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Layer = Layers.Throw,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        foreach (var component in source.Components)
        {
            if (component is not MeshRenderer { Enabled: true } look) continue;
            copy.Add(new MeshRenderer(look.Mesh, look.Material)
            {
                Tint = look.Tint,
                FarMesh = look.FarMesh,
                FarDistance = look.FarDistance
            });
        }

        foreach (var child in source.Children)
        {
            if (child.ActiveSelf && child.Tag != Tags.Shadow) copy.AddChild(CopyTree(child));
        }

        return copy;
    }
}
