namespace LootLane.Engine;

/// <summary>The player's ear, through which every sound passes.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => Ear.Volume;
        set => Ear.Volume = Maths.Clamp01(value);
    }

    /// <summary>Nothing is heard, and looping sounds keep their place.</summary>
    public static bool Paused
    {
        get => Ear.Paused;
        set => Ear.Paused = value;
    }

    /// <summary>The ear rides with the main camera.</summary>
    public static Vector3 Position => Camera.Main?.Position ?? Vector3.Zero;

    private static State Ear => App.Shared<State>();

    private sealed class State
    {
        public float Volume = 1;
        public bool Paused;
    }
}
