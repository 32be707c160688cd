/*
 * Builds a dome of triangles once, in the constructor, and draws it a quarter at a time so that
 * each quarter can carry its own picture. Draw turns the sky's blend into a night share, and only
 * a share strictly between 0 and 1 takes the twilight program, with the night texture on a second
 * unit. Dome yields its vertices quarter by quarter, the order by which Draw finds each quarter's
 * run.
 */
using Silk.NET.OpenGL;

namespace LootLane.Desktop;

/// <summary>Draws the sky as a dome of four quarters, over the fog colour that the view was cleared to.</summary>
internal sealed unsafe class SkyPass
{
    private const int ColumnsPerQuarter = 6;
    private const float PictureTopDegrees = 45;
    private const float ClearOfFogDegrees = 6;

    // The world dips as it goes, so the horizon that the player sees is below the level one.
    private const float HorizonDipDegrees = 4.5f;

    /// <summary>
    /// The index of a picture is also its quarter in the dome, each a further 90 degrees of turn.
    /// </summary>
    private static readonly string[] Quarters = [Skybox.Front, Skybox.Right, Skybox.Back, Skybox.Left];
    /// <summary>
    /// Neighbouring angles bound a band, so these eleven make ten bands, and a quarter has 10 * 6 *
    /// 6 = 360 vertices.
    /// </summary>
    private static readonly float[] RingDegrees = [0, 1, 2, 3, 4, 6, 14, 20, 32, 45, 90];

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly DrawStatistics _statistics;
    private readonly ShaderProgram _steady;
    private readonly ShaderProgram _twilight;
    private readonly uint _array;
    private readonly int _verticesPerQuarter;

    public SkyPass(GL gl, TextureStore textures, DrawStatistics statistics)
    {
        (_gl, _textures, _statistics) = (gl, textures, statistics);
        _steady = new ShaderProgram(gl, "sky");
        _twilight = new ShaderProgram(gl, "sky", "TWILIGHT");

        var dome = Dome().ToArray();
        _verticesPerQuarter = dome.Length / Quarters.Length;
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, dome, BufferUsageARB.StaticDraw);
        // The second attribute takes Uv and Clearness together, so the order of fields in Vertex
        // must match.
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3);
    }

    public void Draw(Skybox sky, in ViewValues view)
    {
        var night = sky.NightTexture is null ? 0 : Maths.InverseLerp(0, sky.FullNightBlend, sky.Blend);
        var program = night is > 0 and < 1 ? _twilight : _steady;
        program.Use(view);
        program.Set("uShare", night);
        if (program == _twilight) _textures.Bind(sky.NightTexture!, TextureUnit.Texture1);
        _gl.BindVertexArray(_array);

        for (var quarter = 0; quarter < Quarters.Length; quarter++)
        {
            // Once night is full, the one night texture serves all four quarters. A quarter
            // without a picture is skipped and keeps the cleared colour.
            if ((night < 1 ? sky.GetTexture(Quarters[quarter]) : sky.NightTexture) is not { } picture) continue;
            _textures.Bind(picture);
            _gl.DrawArrays(PrimitiveType.Triangles, quarter * _verticesPerQuarter, (uint)_verticesPerQuarter);
            _statistics.Count(_verticesPerQuarter / 3);
        }
    }

    /// <summary>
    /// Quarter 0 turns from -45 to 45 degrees, centred on its picture. Elevation 0 gets a pitch of
    /// 4.5, while 90 is pinned to -90, since the dip would otherwise leave a hole overhead.
    /// </summary>
    private static IEnumerable<Vertex> Dome() =>
        from quarter in Enumerable.Range(0, Quarters.Length)
        from ring in Enumerable.Range(0, RingDegrees.Length - 1)
        from column in Enumerable.Range(0, ColumnsPerQuarter)
        from corner in new (int Across, int Up)[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) }
        let across = (float)(column + corner.Across) / ColumnsPerQuarter
        let elevation = RingDegrees[ring + corner.Up]
        select new Vertex(
            Rotations.Euler(elevation < 90 ? HorizonDipDegrees - elevation : -90, (quarter + across - 0.5f) * 90, 0)
                .Turn(Vector3.UnitZ),
            new Vector2(across, Maths.Lerp(0.995f, 0.005f, elevation / PictureTopDegrees)),
            Maths.Smooth(elevation / ClearOfFogDegrees));

    private readonly record struct Vertex(Vector3 Direction, Vector2 Uv, float Clearness);
}
