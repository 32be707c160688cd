/*
 * Builds the police station, whose recipe draws the yard, house and signs, and whose props recipe
 * puts a cruiser together. The body comes first, then axles, shadow and siren are attached to it,
 * and the whole is added as one prop so that the parts keep together.
 */
namespace LootLane.Content;

public static partial class Downtown
{
    private static readonly Color PoliceBlue = 0x4A78D0;

    /// <summary>A police station, with a car flashing on its forecourt.</summary>
    private static StreetPiece Precinct() => Piece("Precinct", 2, kit =>
    {
        var windows = new WindowStyle(PoliceBlue) { HasSill = false };
        kit.Yard(8, 2, 0xA9A6B3);
        new House(kit, 8, 5.6f, 0xE4E9F5, Z: 2, Y: 0.01f).Raise().Band(0, 0.7f, PoliceBlue).Cornice(PoliceBlue)
            .Front(() =>
            {
                kit.Door(0, PoliceBlue, Color.White, width: 1.4f, height: 2);
                kit.Mirrored(() => kit.Window(windows with { Width = 1.6f }, 2.5f, 1.6f, 0xCFF1FF));
                kit.WindowGrid(windows, 4, 1, 4, spacing: 1.9f);
                // The diagonal direction makes stripes appear on faces along x and along z; the
                // filter spares top and underside. The top, at 2.7 + 0.2 = 2.9, is where the sign
                // below stands.
                kit.Relief(0, 2.7f, new(7.6f, 0.4f), 2.2f, PoliceBlue)
                    .Striped(new(1, 0, 1), 0.32f, Color.White, face => face.Normal.Y == 0);
            })
            .Ends(() => kit.WindowGrid(windows, 2, 2, 1.7f, storey: 2.3f));
        kit.Hoarding(new(0, 2.9f, 0.7f), new(2.6f, 0.9f), PoliceBlue,
            () => kit.Text("POLICE", default, 0.56f, Paint.Glowing(Color.White), maxWidth: 2.3f));
        kit.Aerial(new(-2, 5.7f, 3), 3);
        kit.StreetLamp(2.2f, Iron);
    }, props =>
    {
        var cruiser = PoliceModels.Cruiser;
        var car = Props.Model(cruiser.Body, default, "Cruiser");
        cruiser.Axles.AddTo(car, farDistance: 40);
        car.AddChild(BlobShadow.Under(cruiser.Size.X, cruiser.Size.Z));
        Sirens.AddToProp(car, cruiser.BlueLamp, flareSize: 2);
        // Both entries share one place and differ only in heading, 110 or -110 degrees.
        props.Add(car).attr = [new(new(0, 0, 0.4f), new(0, 110, 0)), new(new(0, 0, 0.4f), new(0, -110, 0))];
    });
}
