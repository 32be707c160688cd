using Silk.NET.OpenGL;
using SkiaSharp;

namespace LootLane.Desktop;

/// <summary>Draws what the running game's cameras see, with OpenGL 3.3.</summary>
public sealed class Renderer
{
    public const int SmoothSamples = 4;

    // The rules move the bend in steps, five times a second.
    private const float BendEasingSeconds = 0.25f;

    /// <summary>Behind a screen whose first camera draws no background.</summary>
    private static readonly Color EmptyColor = 0x0B1230;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly TextureStore _textures;
    private readonly MeshPass _meshes;
    private readonly SkyPass _sky;
    private readonly QuadPass _quads;
    private readonly BlurPass _blur;
    private Canvas? _canvas;
    private Vector3 _curvature;
    private Atmosphere? _lastAir;
    private float _lastDrawTime;

    internal Renderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _meshes = new MeshPass(gl, _textures, Statistics);
        _sky = new SkyPass(gl, _textures, Statistics);
        _quads = new QuadPass(gl, _textures, Statistics);
        _blur = new BlurPass(gl, Statistics);

        Driver = gl.GetStringS(StringName.Renderer);
        Samples = SoftwareDrivers.Any(Driver.Contains) ? 0 : SmoothSamples;
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -2);
    }

    public string Driver { get; }

    /// <summary>Samples per pixel for smooth edges; 0 on a software driver, which cannot afford them.</summary>
    public int Samples { get; set; }

    public DrawStatistics Statistics { get; } = new();

    /// <summary>What the driver holds of the textures drawn.</summary>
    public long TextureBytes => _textures.Bytes;

    public void Draw(int width, int height)
    {
        var wanted = (width, height, Samples);
        if (_canvas is null || (_canvas.Target.Width, _canvas.Target.Height, _canvas.Samples) != wanted)
        {
            _canvas?.Dispose();
            _canvas = new Canvas(_gl, width, height, Samples);
        }

        Statistics.Clear();
        EaseBend();
        _canvas.Target.Bind();
        var cameras = Camera.All;
        if (cameras.Count == 0 || BackgroundOf(cameras[0]) is null) Clear(EmptyColor);
        for (var i = Math.Max(0, cameras.FindLastIndex(Curtain.IsDrawnBy)); i < cameras.Count; i++)
        {
            var camera = cameras[i];
            _list.Fill(camera, (float)height / Screen.Height, camera.IsOutdoors ? _curvature : default);
            DrawView(ViewValues.Of(_list));
            if (camera.Get<Blur>() is { IsLive: true }) _blur.Draw(_canvas);
        }

        _textures.FinishDrawing();
    }

    /// <summary>The last drawing, as a picture.</summary>
    public unsafe SKBitmap Capture()
    {
        var target = _canvas!.Resolve();
        var picture = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        target.Bind();
        for (var row = 0; row < target.Height; row++)
        {
            // OpenGL counts its rows from the bottom.
            var destination = (void*)picture.GetAddress(0, target.Height - 1 - row);
            _gl.ReadPixels(0, row, (uint)target.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, destination);
        }

        var pixels = picture.GetPixelSpan();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <summary>Waits until the graphics card has really drawn what it was given.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Copies the last drawing into the window, over a dim copy of it where it leaves bars.</summary>
    internal void Present(Letterbox box)
    {
        var picture = _canvas!.Resolve();
        if (box.HasBars) _blur.DrawBackdrop(picture, box);
        picture.CopyTo(framebuffer: 0, box.Left, box.Bottom);
    }

    private static Color? BackgroundOf(Camera camera) =>
        camera.IsOutdoors ? Atmosphere.Current.VisibleFog : camera.Background;

    private void EaseBend()
    {
        var air = Atmosphere.Current;

        // Another game's bend is taken at once.
        var elapsed = air == _lastAir ? Clock.Time - _lastDrawTime : float.MaxValue;
        (_lastAir, _lastDrawTime) = (air, Clock.Time);
        var goal = air.Bend / (air.BendDistance * air.BendDistance);
        _curvature = Maths.Lerp(_curvature, goal, elapsed / BendEasingSeconds);
    }

    private void DrawView(in ViewValues view)
    {
        if (BackgroundOf(_list.Camera) is { } background) Clear(background);
        var hasDepth = _list.Camera.IsOutdoors || !_list.Opaque.IsEmpty;
        Switch(EnableCap.DepthTest, hasDepth);
        _gl.DepthMask(true);
        if (hasDepth) _gl.Clear(ClearBufferMask.DepthBufferBit);

        _gl.Enable(EnableCap.CullFace);
        _meshes.Draw(_list.Opaque, view);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        if (_list.Camera.IsOutdoors) _sky.Draw(Atmosphere.Current.Skybox, view);

        _gl.Enable(EnableCap.Blend);
        _quads.Draw(_list.SkySprites, view.ForSky);

        // The offset lets shadows and marks lie on the road without flickering through it.
        _gl.Enable(EnableCap.CullFace);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _meshes.Draw(_list.Blended, view);
        _gl.Disable(EnableCap.CullFace);
        _quads.Draw(_list.Sprites, view);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        _gl.Disable(EnableCap.DepthTest);
        _quads.Draw(_list.Overlay, view);
        _gl.Disable(EnableCap.Blend);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on) _gl.Enable(feature);
        else _gl.Disable(feature);
    }
}
