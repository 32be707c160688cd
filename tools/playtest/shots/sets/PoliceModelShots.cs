/*
 * Builds the police cars, the bosses with their crew, and the falling things for three contact
 * sheets.
 */
namespace LootLane.Playtest;

public sealed class PoliceModelShots : IShotSet
{
    public string Name => "police-models";

    public void Take(Studio studio)
    {
        studio.Sheet("cars", () => ((Template[])[PoliceCars.Chaser, .. PoliceCars.Traffic, PoliceCars.XL])
            .Select(Parked), 12, 60, 150);
        studio.Sheet("bosses", () =>
        [
            Bosses.RiotTruck.Build(), Bosses.Hoverhawk.Build(), Officer.Guard.Build("Guard"), Officer.Pilot.Build("Pilot"),
        ], 0, 45, 165);
        studio.Sheet("falling", () =>
        [
            FallingThings.Safe.Build(), FallingThings.Piano.Build(), FallingThings.CoinBag.Build(),
            Barrels.ThrownFrom(0).Build(),
        ], 0, 35, 150);
    }

    /// <summary>
    /// Puts the car at its local origin with the headlights off. The template must contain
    /// Model/HeadLights, as a missing node would throw here.
    /// </summary>
    private static SceneObject Parked(Template template)
    {
        var car = template.Build();
        car.LocalPosition = Vector3.Zero;
        car.Find("Model/HeadLights")!.SetActive(false);
        return car;
    }
}
