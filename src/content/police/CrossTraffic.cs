namespace LootLane.Content;

/// <summary>The cars that drive across the road at a crossroad.</summary>
public static class CrossTraffic
{
    /// <summary>The piece's origin is at the right-hand kerb.</summary>
    private const float RoadCentreX = -3;
    private const float HalfStreet = 4, LaneZ = 1.7f, EntryX = 6;

    /// <summary>Adds the cars, and the two ends of the crossing, to a crossroad piece.</summary>
    public static void AddTo(SceneObject piece)
    {
        piece.AddChild("Min", new(RoadCentreX, 0, -HalfStreet));
        piece.AddChild("Max", new(RoadCentreX, 0, HalfStreet));

        // Two cars each way keep far enough apart that none has to queue in the lane that is meant to stay open.
        AddCar(piece, Traffic.Taxi, heading: 1, x: -6);
        AddCar(piece, Traffic.Car, heading: 1, x: -21);
        AddCar(piece, Traffic.Car, heading: -1, x: 1);
        AddCar(piece, Traffic.Van, heading: -1, x: 16);

        // A car comes round again behind the crossroad's outermost item. When all the others are on the far side,
        // that would be in the middle of the road, so a marker holds each side.
        piece.AddChild("LeftEntry", new(RoadCentreX - EntryX, 0, 0)).Add(new Item());
        piece.AddChild("RightEntry", new(RoadCentreX + EntryX, 0, 0)).Add(new Item());
    }

    private static void AddCar(SceneObject piece, TrafficModel model, int heading, float x)
    {
        var car = piece.AddChild("CrossingCar", new(RoadCentreX + x, 0, -heading * LaneZ));
        (car.Tag, car.Layer, car.LocalEuler) = (Tags.Item, Layers.Player, new(0, heading * 90, 0));
        model.AddTo(car);

        // The horn faces backwards, because it watches and flashes at what is behind it.
        TrafficRig.AddHorn(car, new CrossCarFlash(), Palette.HeadLamp.Color, new(0, 0, model.Size.Z))
            .LocalEuler = new(0, 180, 0);
        car.With(
            new BoxCollider { IsTrigger = true, Center = model.Size.WithX(0) / 2, Size = model.Size },
            new Body(),
            new CrossMovingObstacle { decreaseLife = 1, speedMove = PoliceTable.Current.CrossingSpeed });
    }
}
