/*
 * Each method reads the whole offset or tiling, replaces one component and assigns the result
 * back, so the other axis keeps its value.
 */
namespace Utilities;

/// <summary>Shifts and tiles a material's texture along one axis.</summary>
public static class MaterialUtils
{
    public static void SetTextureOffsetX(this Material material, float x) =>
        material.TextureOffset = material.TextureOffset.SetX(x);

    public static void SetTextureOffsetY(this Material material, float y) =>
        material.TextureOffset = material.TextureOffset.SetY(y);

    /// <summary>
    /// Scale here is the tiling, a count of repeats rather than a size.
    /// </summary>
    public static void SetTextureScaleX(this Material material, float x) =>
        material.TextureTiling = material.TextureTiling.SetX(x);

    public static void SetTextureScaleY(this Material material, float y) =>
        material.TextureTiling = material.TextureTiling.SetY(y);
}
