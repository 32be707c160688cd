namespace LootLane.Game;

/// <summary>
/// Drives the world's look in steps of a tenth of a second: the bend of the road, day and night, weather.
/// </summary>
public sealed partial class SettingMaterial : Singleton<SettingMaterial>
{
    private const float StepSeconds = 0.1f;
    private const float BendReachedWithin = 5;
    private const float LeftmostDir = -1;
    private const float RightmostDir = 2;

    /// <summary>Percent chance in a step of heading for a new bend, once the last one is reached.</summary>
    public float changeOffsetXOdds = 5;

    public float maxOffsetX = 100;

    /// <summary>How far the world is moved at <see cref="distance"/> ahead. Only x changes.</summary>
    public Vector4 offset;

    public Vector4 offsetIni;
    public float distance = 100;

    /// <summary>The change of the bend in one step.</summary>
    public float inc = 0.5f;

    /// <summary>The bend that the road is heading for, as a multiple of <see cref="maxOffsetX"/>.</summary>
    public float dir;

    /// <summary>When the bend was last written to the materials.</summary>
    public float updateTime;

    public Material[] materials = [];
    public List<TemporalMaterial> temporalMaterials = [];

    /// <summary>Straightens the road; the time of day stays as it is.</summary>
    public void ResetCurve()
    {
        offset = offsetIni;
        WriteBend();
        WriteBrightness(brightness);
        WriteSkyBlend();
    }

    public void LoadTemporalMaterial(string path)
    {
        if (temporalMaterials.Exists(known => known.ResourcesPath == path)) return;
        if (Resources.Load<Material>(path) is not { } material) return;
        material.SetVector(ShaderNames.Bend, offset);
        material.SetFloat(ShaderNames.Brightness, brightness);
        temporalMaterials.Add(new TemporalMaterial(path, material));
    }

    public void UnloadTemporalMaterials() => temporalMaterials.Clear();

    public void InitCurve()
    {
        InitNight();
        Dice.Seed(unchecked((int)Clock.LocalNow.Ticks));
        foreach (var material in materials.Concat(temporalMaterials.Select(temporal => temporal.Material)))
        {
            material.SetFloat(ShaderNames.BendDistance, distance);
            material.SetVector(ShaderNames.TextureTiling, new Vector4(material.TextureScale, 0, 0));
            material.SetVector(ShaderNames.TextureOffset, new Vector4(material.TextureOffset, 0, 0));
        }

        WriteBend();
        WriteBrightness(brightness);
        WriteSkyBlend();
    }

    /// <summary>Tells the flares' shader how the world bends.</summary>
    public void WriteFlareBend()
    {
        Atmosphere.Current.SetFloat(ShaderNames.FlareBendDistance, distance);
        Atmosphere.Current.SetVector(ShaderNames.FlareBend, offset);
    }

    protected override void OnCreate() => DayFogColor = Atmosphere.Current.FogColor;

    protected override void OnFirstFrame()
    {
        (offsetIni, brightnessIni) = (offset, brightness);
        clouds = GameController.instance?.cloudParticles?.Get<ParticleEmitter>();
        cloudsAlpha = clouds?.StartColor.A ?? 1;
        InitCurve();
        StartRoutine(ChangeCurve());
    }

    protected override void OnQuit()
    {
        foreach (var material in materials)
        {
            material.SetVector(ShaderNames.Bend, offsetIni);
            material.SetFloat(ShaderNames.Brightness, brightnessIni);
        }
    }

    private IEnumerator<Wait> ChangeCurve()
    {
        while (true)
        {
            if (GameAttribute.instance is { pause: false, isPlaying: true, life: > 0 }) WalkBend();
            if (dayNight) UpdateNight();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void WalkBend()
    {
        if (MathF.Abs(offset.X - maxOffsetX * dir) < BendReachedWithin && Dice.Range(0f, 100f) < changeOffsetXOdds)
        {
            dir = Dice.Range(LeftmostDir, RightmostDir);
        }

        var target = maxOffsetX * dir;
        if (offset.X + inc < target) offset.X += inc;
        else if (offset.X - inc > target) offset.X -= inc;

        // Game time moves in whole frames: half a frame keeps rounding from counting exactly a step as more.
        if (Clock.Time - updateTime <= StepSeconds + Clock.FrameSeconds / 2) return;
        updateTime = Clock.Time;
        WriteBend();
    }

    private void WriteBend()
    {
        foreach (var material in materials) material.SetVector(ShaderNames.Bend, offset);
        foreach (var temporal in temporalMaterials) temporal.Material.SetVector(ShaderNames.Bend, offset);
    }

    private void WriteBrightness(float value)
    {
        foreach (var material in materials) material.SetFloat(ShaderNames.Brightness, value);
        foreach (var temporal in temporalMaterials) temporal.Material.SetFloat(ShaderNames.Brightness, value);
    }

    /// <summary>A bending material that was loaded for the chosen vehicle.</summary>
    public sealed record TemporalMaterial(string ResourcesPath, Material Material);
}
