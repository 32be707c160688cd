namespace LootLane.Desktop;

/// <summary>
/// Builds a scene's meshes and textures on other threads, so that nothing stalls when it first comes into view.
/// </summary>
public static class Preloader
{
    // Every mesh under construction is megabytes of scraps, and more threads would only raise the peak.
    private const int Threads = 2;

    /// <summary>Starts with what is showing; the pools and the named templates follow.</summary>
    public static Task Start()
    {
        var objects = Scene.Objects.Concat(Resources.LoadAll<Template>().SelectMany(named => named.Sample.Tree()));
        var renderers = objects.SelectMany(found => found.Components).OfType<MeshRenderer>()
            .OrderBy(found => !found.IsLive).ToList();
        var meshes = new Queue<Mesh>(
            renderers.SelectMany(found => new[] { found.Mesh, found.FarMesh }).OfType<Mesh>().Distinct());
        var textures = renderers.Select(found => found.Material.MainTexture)
            .Append(Atmosphere.Current.Skybox.NightTexture).OfType<Texture>().Distinct().ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Threads };
        return Task.Run(() =>
        {
            Parallel.ForEach(meshes, options, mesh => mesh.Prepare());
            Parallel.ForEach(textures, options, texture => texture.Prepare());
        });
    }
}
