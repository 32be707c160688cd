namespace LootLane.Content;

/// <summary>A shadow that stays on the road however high its owner floats.</summary>
public sealed class DropShadow(float width) : Drawable
{
    private const float FarDistance = 35;

    public override void Draw(DrawList list)
    {
        var place = Position.WithY(BlobShadow.Lift);
        if (Vector3.Distance(place, list.CameraPosition) > FarDistance) return;
        var pose = Matrix4x4.CreateScale(width, 1, width) * Matrix4x4.CreateTranslation(place);
        list.AddMesh(BlobShadow.Mesh, Material.Translucent, pose, Color.White.WithAlpha(0.7f));
    }
}
