namespace LootLane.Game;

// Room for a pattern editor's marks. The running game reads none of it.
public partial class Item
{
    public Color colorPattern = Color.White.WithAlpha(0.5f);
    public bool isEditing;
    public Template? targetPref;
    public string scenePath = "";
    public SceneObject? point1, point2, point3;
    public Vector3 position1, position2, position3;
    public string textZ = "", textY = "";
    public float distanceZ = 1, distanceY = 1;
}
