namespace LootLane.Engine;

/// <summary>Lettering that stands in the world as a mesh.</summary>
public sealed class Text3D : Drawable
{
    private Mesh? _mesh;

    public string Text
    {
        get;
        set
        {
            if (field != value) _mesh = null;
            field = value;
        }
    } = "";

    /// <summary>Makes the mesh of a text; it is asked again only when the text has changed.</summary>
    public required Func<string, Mesh> Lettering { get; init; }

    public override void Draw(DrawList list)
    {
        if (Text != "") list.AddMesh(_mesh ??= Lettering(Text), Material.Solid, Owner.Matrix, Color.White);
    }
}
