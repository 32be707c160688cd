namespace LootLane.Content;

/// <summary>The colours that things on the road share, so that the same colour always means the same.</summary>
public static class Palette
{
    /// <summary>Outlines, masks and the darkest details: a deep navy, never black.</summary>
    public static readonly Color Ink = 0x171A33;

    public static readonly Color Paper = 0xFFF9EC;
    public static readonly Color Gold = 0xFFC526;
    public static readonly Color BillGreen = 0x4CCB5A;
    public static readonly Color DangerRed = 0xF0392F;
    public static readonly Color DangerOrange = 0xFF7A1A;
    public static readonly Color DangerYellow = 0xFFD21F;
    public static readonly Color Wood = 0xB9793F;
    public static readonly Color Concrete = 0xC5C3C9;

    public static readonly Paint Rubber = 0x262838;
    public static readonly Paint Steel = Paint.Glossy(0x6F7891, 0.3f);
    public static readonly Paint Chrome = Paint.Glossy(0xDDE5F2, 0.9f);
    public static readonly Paint Glass = Paint.Glossy(0x3B78B8, 0.7f);
    public static readonly Paint HeadLamp = Paint.Glowing(0xFFF6C9);
    public static readonly Paint TailLamp = Paint.Glowing(0xFF3434);
    public static readonly Paint Indicator = Paint.Glowing(0xFFB02E);
}
