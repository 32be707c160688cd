namespace LootLane.Desktop;

/// <summary>Where the game's portrait screen sits in a window of any shape.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / Screen.Aspect)));

    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Round(WindowHeight * Screen.Aspect)));

    public int Left => (WindowWidth - Width) / 2;

    public int Bottom => (WindowHeight - Height) / 2;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>From a point of the window, measured from its top left, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Vector2((x - Left) / Width, (WindowHeight - y - Bottom) / Height) * Screen.Size;
}
