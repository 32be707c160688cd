namespace LootLane.Content;

/// <summary>The red and blue flares of a police vehicle, and the wail that goes with them.</summary>
public static class Sirens
{
    private const float FlashStep = 0.2f;

    private static readonly Color Blue = 0x2F7BFF, Red = 0xFF2A2A;

    /// <summary>Adds the flares as one object that switches them on and off.</summary>
    public static SceneObject AddTo(SceneObject model, Vector3 blueLamp, float flareSize, bool wails)
    {
        var siren = model.AddChild("Siren");
        if (wails) siren.With(SoundBank.Siren.NewSource());
        return siren.With(new PlayerPoliceSiren
        {
            blueLight = Effect.AddFlare(siren, blueLamp, Blue, flareSize, brightness: 0),
            redLight = Effect.AddFlare(siren, blueLamp.WithX(-blueLamp.X), Red, flareSize, brightness: 0),
            deltaBrightness = FlashStep,
        });
    }

    /// <summary>Adds silent flares to a parked car.</summary>
    public static void AddToProp(SceneObject model, Vector3 blueLamp, float flareSize) => model.Add(new PoliceSiren
    {
        blueLight = Effect.AddFlare(model, blueLamp, Blue, flareSize, brightness: 0),
        redLight = Effect.AddFlare(model, blueLamp.WithX(-blueLamp.X), Red, flareSize, brightness: 0),
    });
}
