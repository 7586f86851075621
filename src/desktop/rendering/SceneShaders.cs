using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// The variants of the scene's shader, each compiled when first needed. A surface pays only for what it uses, which
/// matters where the processor does the shading.
/// </summary>
internal sealed class SceneShaders(GL gl, RenderProfile profile)
{
    public const int TextureUnit = 0;
    public const int ShadowUnit = 1;

    /// <summary>
    /// The opacity that what moves leaves in a view settled over frames (what is blended, as a share of what was there),
    /// which tells the settling to take nothing from the last frame there.
    /// </summary>
    public const float MovingOpacity = 254f / 255;

    private static readonly Matrix4x4 DepthToSigned =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly Dictionary<int, ShaderProgram> programs = [];
    private readonly HashSet<int> informed = [];
    private Vector2 targetSize;
    private Matrix4x4 shifted;
    private Matrix4x4 unshifted;
    private Matrix4x4 toShadowMap;
    private float shadowTexelSize;

    [Flags]
    private enum Features
    {
        Shadowed = 1,
        Textured = 2,
        CutOut = 4,
        DistanceField = 8,
        GivesWay = 16,
    }

    /// <summary>Takes the target that this frame's view is drawn into, and the map that its surfaces look up shadows in.</summary>
    /// <param name="size">The pixels of the target.</param>
    /// <param name="offsetToShadowClip">From an offset from the camera to the map, where all three axes run from -1 to 1.</param>
    /// <param name="shift">Of the view, in clip space: all but letters, which are smooth already, are drawn shifted.</param>
    public void BeginFrame(Vector2Int size, Matrix4x4 offsetToShadowClip, float texelSize, DrawList list, Vector2 shift)
    {
        // Without a camera the list holds nothing to draw, and no lens.
        unshifted = list.View.Near > 0 ? list.View.OffsetToClip * DepthToSigned : Matrix4x4.Identity;
        shifted = unshifted * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        toShadowMap = offsetToShadowClip * ClipToTexture;
        shadowTexelSize = texelSize;
        Retarget(size);
    }

    /// <summary>Draws the rest of the frame into a target of another size, with the same shadows.</summary>
    public void Retarget(Vector2Int size)
    {
        informed.Clear();
        targetSize = new Vector2(size.X, size.Y);
    }

    /// <summary>The filtered looks into the shadow map that a shadowed surface takes, a pixel.</summary>
    public int ShadowLooks => profile.ShadowLooks;

    public void Use(in DrawState state, DrawList list, bool isSolid)
    {
        var features = FeaturesOf(state, list.Light.CastsShadows);
        if (!programs.TryGetValue((int)features, out var program))
            programs[(int)features] = program = Compile(features);

        program.Use();
        if (informed.Add((int)features))
            DescribeFrame(program, list);

        // What moves is not settled over frames, nor are letters: they are drawn where they are, unshifted.
        program.Set("toClip", state.Moves || state.DistanceField ? unshifted : shifted);
        program.Set("leastAlpha", isSolid ? 1f : 0f);
        program.Set("opacityMark", isSolid && state.Moves && !state.GivesWay && profile.SettlesOverFrames ? MovingOpacity : 1f);
        program.Set("coverage", state.Blend == Blend.Additive ? 0f : 1f);
        program.Set("cutoff", state.Cutoff);
        program.Set("outlineColor", state.OutlineColor);
        program.Set("outlineWidth", state.OutlineWidth);
    }

    private static Features FeaturesOf(in DrawState state, bool hasShadows) =>
        (hasShadows && state.ReceivesShadows ? Features.Shadowed : 0)
        | (state.Texture is null ? 0 : state.DistanceField ? Features.Textured | Features.DistanceField : Features.Textured)
        | (state.Cutoff > 0 ? Features.CutOut : 0)
        | (state.GivesWay ? Features.GivesWay : 0);

    private void DescribeFrame(ShaderProgram program, DrawList list)
    {
        var light = list.Light;
        program.Set("picture", TextureUnit);
        program.Set("shadowMap", ShadowUnit);
        program.Set("toShadowMap", toShadowMap);
        program.Set("shadowTexelSize", shadowTexelSize);
        program.Set("shadowStep", 1f / ShadowView.Resolution);
        program.Set("toSun", -light.Direction);
        program.Set("sunColor", light.SunColor);
        program.Set("skyColor", light.SkyColor);
        program.Set("bounceColor", light.BounceColor);
        program.Set("hazeColor", light.HazeColor);
        program.Set("hazePerUnit", list.View.Forward * light.HazePerUnit);
        program.Set("hazeAtCamera", -light.HazeStart * light.HazePerUnit);
        DescribeSight(program, list);
    }

    // The window's depth is given as the depth buffer holds it, which is what the fragment's own is compared with.
    private void DescribeSight(ShaderProgram program, DrawList list)
    {
        var (centre, halfSize, depth) = list.Sight;
        var clip = Vector4.Transform(new Vector4(list.View.Forward * depth, 1), list.View.OffsetToClip);
        program.Set("sightCentre", centre * targetSize);
        program.Set("sightHalfSize", Vector2.Max(halfSize * targetSize, Vector2.One));
        program.Set("sightDepth", list.Sight.IsOpen ? clip.Z / clip.W : 0f);
    }

    private ShaderProgram Compile(Features features)
    {
        var symbols = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => $"Is{feature}");
        var sampling = profile.Samples == 1 ? "HasOneSample" : "HasSamples";
        return new ShaderProgram(gl, "scene", symbols.Append(sampling).Append($"ShadowLooks {profile.ShadowLooks}"));
    }
}
