using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// The variants of the scene's shader, each compiled when first needed. A surface pays only for what it uses, which
/// matters where the processor does the shading.
/// </summary>
internal sealed class SceneShaders(GL gl, bool fineShadows)
{
    public const int TextureUnit = 0;
    public const int ShadowUnit = 1;

    private static readonly Matrix4x4 DepthToSigned =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private readonly Dictionary<int, ShaderProgram> programs = [];
    private readonly HashSet<int> informed = [];
    private Matrix4x4 toShadowMap;
    private float shadowTexelSize;

    [Flags]
    private enum Features
    {
        Shadowed = 1,
        Textured = 2,
        CutOut = 4,
        DistanceField = 8,
    }

    /// <summary>Takes the map that this frame's surfaces look up their shadows in.</summary>
    /// <param name="offsetToShadowClip">From an offset from the camera to the map, where all three axes run from -1 to 1.</param>
    public void BeginFrame(Matrix4x4 offsetToShadowClip, float texelSize)
    {
        informed.Clear();
        toShadowMap = offsetToShadowClip * ClipToTexture;
        shadowTexelSize = texelSize;
    }

    public void Use(in DrawState state, DrawList list, bool isSolid)
    {
        var features = FeaturesOf(state, list.Light.CastsShadows);
        if (!programs.TryGetValue((int)features, out var program))
            programs[(int)features] = program = Compile(features);

        program.Use();
        if (informed.Add((int)features))
            DescribeFrame(program, list);

        program.Set("leastAlpha", isSolid ? 1f : 0f);
        program.Set("coverage", state.Blend == Blend.Additive ? 0f : 1f);
        program.Set("cutoff", state.Cutoff);
        program.Set("outlineColor", state.OutlineColor);
        program.Set("outlineWidth", state.OutlineWidth);
    }

    private static Features FeaturesOf(in DrawState state, bool hasShadows) =>
        (hasShadows && state.ReceivesShadows ? Features.Shadowed : 0)
        | (state.Texture is null ? 0 : state.DistanceField ? Features.Textured | Features.DistanceField : Features.Textured)
        | (state.Cutoff > 0 ? Features.CutOut : 0);

    private void DescribeFrame(ShaderProgram program, DrawList list)
    {
        var light = list.Light;
        program.Set("picture", TextureUnit);
        program.Set("shadowMap", ShadowUnit);
        program.Set("toClip", list.View.OffsetToClip * DepthToSigned);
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
    }

    private ShaderProgram Compile(Features features)
    {
        var symbols = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => $"Is{feature}");
        return new ShaderProgram(gl, "scene", fineShadows ? symbols.Append("HasFineShadows") : symbols);
    }
}
