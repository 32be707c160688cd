/*
 * Builds the arm and leg meshes that Figure hangs from shoulders and hips, with y = 0 at the joint
 * and the limb running down from it. Both are laid out evenly about x = 0, which lets one mesh
 * serve left and right.
 */
namespace LootLane.Content;

/// <summary>Arms and legs in a character's colours. One mesh serves both sides.</summary>
public static class Limbs
{
    private const int Sides = 7;

    /// <param name="stripe">Every second band of the sleeve.</param>
    public static Mesh Arm(Paint sleeve, Paint cuff, Paint hand, float girth = 0.08f, Paint? stripe = null) =>
        MeshKit.Make(kit =>
    {
        // A cut's paint colours the band that ends there: with a stripe, sleeve up to -0.16,
        // stripe up to -0.08, sleeve up to 0.
        Cut[] upper = stripe is null
            ? [new(-0.24f, girth * 0.88f), new(0, girth, sleeve)]
            : [new(-0.16f, girth, sleeve), new(-0.08f, girth, stripe), new(0, girth, sleeve)];
        kit.Upright(cuff, Sides,
            [new(-0.31f, girth * 0.9f), new(-0.245f, girth * 1.06f), .. upper, new(0.06f, girth * 0.55f, stripe)]);
        kit.Egg(new(0, -Figure.ArmReach, 0), new(0.082f, 0.088f, 0.088f), hand);
        kit.Strand(hand, 4, (new(0, -0.34f, 0.05f), 0.042f), (new(0, -0.37f, 0.125f), 0.028f));
    });

    /// <param name="boot">How far up the leg the shoe's leather reaches.</param>
    public static Mesh Leg(Paint trousers, Paint shoe, Paint sole, float girth = 0.1f, float boot = 0.12f) =>
        MeshKit.Make(kit =>
    {
        const float ground = -Figure.LegLength;
        kit.Upright(shoe, Sides, [new(ground + boot, girth * 0.85f), new(0.04f, girth * 1.1f, trousers)], lid: false);
        // The shoe ends 0.01 above the start of the trouser leg, which hides the seam. Keep boot
        // above 0.115, or its last cut drops below the one at 0.125.
        kit.Upright(sole, 8,
        [
            new(ground, 0.095f, -0.1f, 0.2f), new(ground + 0.035f, 0.1f, -0.105f, 0.21f),
            new(ground + 0.095f, 0.085f, -0.095f, 0.17f, shoe),
            new(ground + 0.125f, girth * 0.8f), new(ground + boot + 0.01f, girth * 1.05f),
        ], squareness: 2.4f);
        kit.Panel(new(0, ground, 0.05f), new(0.15f, 0.26f), -Vector3.UnitY, sole);
    });
}
