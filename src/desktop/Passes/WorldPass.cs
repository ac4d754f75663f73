namespace Kestrune.Desktop;

/// <summary>Draws what a view has gathered: solid things from near to far, the sky, then blended things from far to near.</summary>
internal sealed class WorldPass(GraphicsDevice device, ShadowPass shadows) : IDisposable
{
    /// <summary>Metres above a mirroring floor below which things are part of the floor.</summary>
    private const float FloorThickness = 0.06f;

    /// <summary>The share of the haze that a backdrop takes.</summary>
    private const float BackdropHaze = 0.8f;

    /// <summary>Makes an emission colour of 1 look like a lit lamp rather than a bright paint.</summary>
    private const float EmissionGain = 1.8f;

    private readonly Dictionary<(AtmosphereConstants, int Quality), WorldShaders> _shadersByAtmosphere = [];
    private readonly ViewValues _viewValues = new();
    private readonly SkyPass _sky = new(device);
    private readonly LightPicker _lightPicker = new();
    private readonly DrawSequence _sequence = new();
    private readonly Mesh _speck = new() { Positions = [Vector3.Zero], Triangles = [0, 0, 0] };
    private WorldShaders _shaders = new(default, 1);

    public void Dispose()
    {
        if (!_shadersByAtmosphere.ContainsValue(_shaders))
            _shaders.Dispose();
        foreach (var shaders in _shadersByAtmosphere.Values)
            shaders.Dispose();
        _shadersByAtmosphere.Clear();
    }

    public void Draw(View view, in Destination destination)
    {
        var atmosphere = AtmosphereConstants.Of(Atmosphere.Current);
        if (!_shadersByAtmosphere.TryGetValue((atmosphere, Quality.Level), out _shaders!))
        {
            // Each compiled variant holds machine code, which a software renderer keeps in main memory, and another
            // atmosphere or quality level needs variants of its own.
            foreach (var unused in _shadersByAtmosphere.Values)
                unused.Dispose();
            _shadersByAtmosphere.Clear();
            _shadersByAtmosphere[(atmosphere, Quality.Level)] = _shaders = new(atmosphere, LampSlots);
        }
        var lights = _lightPicker.Pick(view, MostLights);
        _viewValues.Send(view, destination, shadows, lights);
        if (LightPools.Current is { } pools)
            device.Bind(TextureUnit.LightPools, pools.Picture);
        destination.Reflection?.Bind(TextureUnit.Reflection);
        var background = view.Camera?.Background;
        device.Clear(destination.IsTexture ? background?.Shade(background.Value.A) : background?.WithAlpha(0));

        _sequence.Sort(view);
        foreach (var index in _sequence.Solid)
            DrawItem(view.Items[index], destination, lights);
        if (background is null)
            _sky.Draw(view, destination, _shaders.Sky);
        foreach (var index in _sequence.Blended)
            DrawItem(view.Items[index], destination, lights);
    }

    /// <summary>
    /// Draws nothing with every material of the scene, in every light it can meet, after a frame has been drawn. A
    /// shader is compiled and a texture sent on first use, which would otherwise be a stutter in the middle of a drive.
    /// Each variant costs the better part of a megabyte on a software renderer, so only those that each thing can meet
    /// are compiled: a static renderer is in reach of the lamps' pools or not, and one that takes no shadows has none.
    /// </summary>
    public void Rehearse(in Destination destination)
    {
        var pools = LightPools.Current;
        HashSet<(Material Material, bool ReceivesShadows, bool? Pooled)> uses = [];
        foreach (var drawable in Scene.FindAll<Drawable>(includeInactive: true))
        {
            var receivesShadows = drawable is not MeshRenderer { ReceivesShadows: false };
            bool? pooled =
                pools is null ? false
                : drawable is MeshRenderer { IsStatic: true } still ? pools.Reaches(still.Bounds)
                : null;
            foreach (var material in drawable.UsedMaterials)
                uses.Add((material, receivesShadows, pooled));
        }
        foreach (var (material, receivesShadows, pooledOrEither) in uses)
        {
            var item = new DrawItem(_speck, 0, material, Matrix4x4.Identity, default);
            foreach (var shadowFeatures in receivesShadows ? shadows.PossibleFeatures : [SurfaceFeatures.None])
            foreach (var pooled in pooledOrEither is { } known ? [known] : (bool[])[false, true])
            foreach (var count in LightCounts)
                DrawItem(item, destination, shadowFeatures, pooled, count);
        }
    }

    /// <summary>A count of lights for each variant that a draw can need: none, the first alone, the slots, all.</summary>
    private static IEnumerable<int> LightCounts =>
        new[] { 0, 1, LampSlots, MostLights }.Where(count => count <= MostLights).Distinct();

    private static int MostLights => Atmosphere.Current.IsNight ? Quality.Current.Lights : Quality.Current.DayLights;

    /// <summary>
    /// The lights that every lit pixel computes, whether or not they reach it, from what its vertices hand on: cheaper
    /// than reading them as the draw call's count says, up to four.
    /// </summary>
    private static int LampSlots => Math.Clamp(MostLights, 1, 4);

    private void DrawItem(in DrawItem item, in Destination destination, ReadOnlySpan<PickedLight> lights)
    {
        if (item.Bounds.Max.Y < destination.MirrorHeight + FloorThickness)
            return;
        var shadowFeatures = item.ReceivesShadows ? shadows.FeaturesFor(item.Bounds) : SurfaceFeatures.None;
        var pooled = LightPools.Current?.Reaches(item.Bounds) == true;
        var lightCount = IsLit(item.Material) ? LightPicker.Reaching(lights, item) : 0;
        DrawItem(item, destination, shadowFeatures, pooled, lightCount);
    }

    private void DrawItem(
        in DrawItem item,
        in Destination destination,
        SurfaceFeatures shadowFeatures,
        bool pooled,
        int lightCount
    )
    {
        var material = item.Material;
        var features = BindMaps(material) | (material.IsBlended ? SurfaceFeatures.Blended : 0);
        if (IsLit(material))
            features |=
                shadowFeatures
                | (pooled ? SurfaceFeatures.LightPools : 0)
                | (lightCount > 0 ? SurfaceFeatures.Lights : 0)
                | (lightCount == 1 && LampSlots > 1 ? SurfaceFeatures.OneLight : 0)
                | (lightCount > LampSlots ? SurfaceFeatures.MoreLights : 0);
        if (material.Surface == Surface.Mirror && destination.Reflection is not null)
            features |= SurfaceFeatures.Reflection;

        var isMirrored = item.Matrix.GetDeterminant() < 0;
        device.Set(StateOf(item, destination, isMirrored));
        var rows = Matrix4x4.Transpose(item.Matrix);
        _shaders
            .For(material.Surface, features)
            .Use(
                rows.X,
                rows.Y,
                rows.Z,
                material.BaseColor.ToVector4() * new Vector4(1, 1, 1, material.Opacity),
                new(material.EmissionColor.ToEmittedLight() * EmissionGain, Math.Clamp(material.Smoothness, 0, 1)),
                new(1 / material.DetailSize, material.IsBackdrop ? BackdropHaze : 1, isMirrored ? -1 : 1, lightCount)
            );
        device.Draw(item.Mesh, item.Submesh);
    }

    private static bool IsLit(Material material) =>
        material.Surface is not (Surface.Unlit or Surface.UnlitTransparent or Surface.Additive);

    private SurfaceFeatures BindMaps(Material material)
    {
        var glows = material.EmissionColor.ToEmittedLight() != Vector3.Zero;
        var glowingBaseMap = glows && material.GlowsInBaseMap && material.BaseMap is not null;
        return Bind(
                material.BaseMap,
                TextureUnit.BaseMap,
                SurfaceFeatures.BaseMap | (glowingBaseMap ? SurfaceFeatures.GlowingBaseMap : 0)
            )
            | Bind(
                glows && !glowingBaseMap ? material.EmissionMap : null,
                TextureUnit.EmissionMap,
                SurfaceFeatures.EmissionMap
            )
            | Bind(material.DetailMap, TextureUnit.DetailMap, SurfaceFeatures.DetailMap);
    }

    private SurfaceFeatures Bind(Texture? map, TextureUnit unit, SurfaceFeatures feature)
    {
        if (map is null)
            return SurfaceFeatures.None;
        device.Bind(unit, map);
        return feature;
    }

    private static DrawState StateOf(in DrawItem item, in Destination destination, bool isMirrored)
    {
        var isInsideOut = isMirrored ^ destination.IsTexture ^ destination.MirrorHeight.HasValue;
        var blending = destination.IsTexture ? Blending.Over : Blending.OverGlow;
        var material = item.Material;
        var twoSided =
            material.TwoSided
            || material.Surface == Surface.Cutout
            || (material.Surface >= Surface.Transparent && !item.IsImprint);
        var culling =
            twoSided ? Culling.None
            : isInsideOut ? Culling.Front
            : Culling.Back;
        var layer = material.DepthLayer + (item.IsImprint ? 2 : 0);
        return material.IsBlended
            ? new(material.AlwaysOnTop ? DepthUse.None : DepthUse.Test, blending, culling, layer)
            : new(DepthUse.TestAndWrite, Blending.None, culling, layer);
    }
}
