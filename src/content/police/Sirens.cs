namespace LootLane.Content;

/// <summary>The red and blue flares of a police vehicle, and the wail that goes with them.</summary>
public static class Sirens
{
    private const float FlashStep = 0.2f;

    /// <summary>Adds the flares as one object that switches them on and off.</summary>
    public static SceneObject AddTo(SceneObject model, Vector3 blueLamp, float flareSize, bool wails)
    {
        var siren = model.AddChild("Siren");
        if (wails) siren.With(SoundBank.Siren.NewSource(), new MuteWhileHalted());
        return siren.With(new PlayerPoliceSiren
        {
            blueLight = Effect.AddFlare(siren, blueLamp, 0x2F7BFF, flareSize, brightness: 0),
            redLight = Effect.AddFlare(siren, blueLamp.WithX(-blueLamp.X), 0xFF2A2A, flareSize, brightness: 0),
            deltaBrightness = FlashStep,
        });
    }
}
