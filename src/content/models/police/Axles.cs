/*
 * Builds one mesh for a pair of wheels and hangs it under a model once for each z in places.
 * Raising each axle by the wheel's radius makes the tyres touch y = 0.
 */
namespace LootLane.Content;

/// <summary>Pairs of wheels, each pair one mesh that turns as a whole.</summary>
public sealed class Axles(float radius, float track, float tyreWidth, Paint hub, params float[] places)
{
    private readonly Mesh _pair =
        MeshKit.Make(kit => kit.Mirrored(() => kit.Wheel(new(track / 2, 0, 0), radius, tyreWidth, hub, sides: 8)));

    public void AddTo(SceneObject model, float farDistance = float.PositiveInfinity)
    {
        foreach (var z in places)
        {
            model.AddChild("Axle", new(0, radius, z))
                .With(new MeshRenderer(_pair) { FarDistance = farDistance }, new WheelRotation());
        }
    }
}
