/*
 * Builds the root objects of the sky, weather and effects. Build creates each one and, in the same
 * expression, stores the switchable ones in the GameController, so the scene and the run hold the
 * same objects. Look applies the table to the shared Atmosphere and to two components, while
 * AtMenu places the street effects. LookTable.Current and RunTable.Current must be ready before
 * the call.
 */
namespace LootLane.Content;

/// <summary>The play scene's sky, weather and effects.</summary>
public static class SkyScene
{
    private const int PictureWidth = 1024;
    private const int PictureHeight = 512;

    /// <summary>Builds the roots, and hands the run the effect objects that it switches.</summary>
    public static IEnumerable<SceneObject> Build(GameController run) =>
    [
        Look(LookTable.Current),
        PlayerEffects.BuildPool(),
        run.cloudParticles = Weather.Clouds(),
        run.lightningParticles = Weather.Storm(),
        run.billParticles = AtMenu(StreetEffects.FallingBills()),
        run.roadParticles = AtMenu(StreetEffects.RoadDust()),
        run.newspaperParticles = AtMenu(StreetEffects.Newspapers()),
    ];

    private static SceneObject Look(LookTable table)
    {
        // Shared state, changed in place: the night picture and haze are set here once, while the
        // day skies go to the selector, which works on this same skybox material.
        var atmosphere = Atmosphere.Current;
        atmosphere.Skybox.NightTexture = Picture(table.Night);
        atmosphere.NightHaze = table.Night.Fog;
        // Keeps the order of the table, so a sky has the same index here as in Themes. The first
        // doubles as the default below, and an empty table would throw there.
        var skies = Array.ConvertAll(table.Themes, sky => new SkySelectorByTheme.SkySettings(sky.Fog, Picture(sky)));
        return new SceneObject("WorldLook").With(
            new SettingMaterial
            {
                materials = [Material.Solid, Material.Translucent, Material.Light],
                offset = new Vector4(0, -table.BendDip, 0, 0),
                distance = table.BendDistance,
                dayDuration = table.DaySeconds,
                nightDuration = table.NightSeconds,
                cloudInc = table.CloudDarkeningPerStep,
            },
            new SkySelectorByTheme
            {
                skyboxMaterial = atmosphere.Skybox,
                defaultSkySettings = skies[0],
                skySettingsByTheme = skies,
                fogColorChangeTimeInSeconds = table.FogChangeSeconds,
            });
    }

    private static Texture Picture(LookTable.Sky sky) => Texture.FromSvg(sky.Picture, PictureWidth, PictureHeight);

    /// <summary>
    /// Moves the effect to the depth of the menu's vehicle and returns the same object, so Build
    /// can wrap the call in an assignment. It replaces the whole position, so any x or y set
    /// earlier is lost.
    /// </summary>
    private static SceneObject AtMenu(SceneObject effect)
    {
        effect.Position = new Vector3(0, 0, RunTable.Current.Menu.VehicleZ);
        return effect;
    }
}
