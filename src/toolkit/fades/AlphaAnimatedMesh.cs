namespace Utilities;

/// <summary>Fades a mesh through its own copy of its material. The mesh is drawn exactly while its alpha is above zero.</summary>
public sealed class AlphaAnimatedMesh : Renderable
{
    public override Color Color
    {
        get => MeshRenderer.Material.Color;
        set
        {
            MeshRenderer.Material.Color = value;
            MeshRenderer.Enabled = value.A > 0;
        }
    }

    private MeshRenderer MeshRenderer => field ??= Require<MeshRenderer>();
}
