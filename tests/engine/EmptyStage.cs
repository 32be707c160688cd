namespace LootLane.Tests;

/// <summary>A running engine with nothing in its scene, for trying a component on its own.</summary>
public abstract class EmptyStage : IDisposable, IAudioOutput
{
    protected EmptyStage() =>
        Game = new App(new Platform { Data = DataFolder.Shipped, Audio = this, IsOnline = () => Online });

    protected App Game { get; }

    protected bool Online { get; set; }

    /// <summary>What the last frame sent to the audio output.</summary>
    protected Voice[] Heard { get; private set; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    void IAudioOutput.Update(ReadOnlySpan<Voice> voices) => Heard = [.. voices];

    protected static T Put<T>(T component) where T : Component =>
        Scene.Add(new SceneObject(typeof(T).Name)).Add(component);

    protected static AudioClip Silence(float seconds) => new(seconds, () => []);

    protected void Run(float seconds = Clock.FrameSeconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step();
    }
}
