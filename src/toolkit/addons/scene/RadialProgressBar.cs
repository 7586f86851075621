namespace Addons.Modules;

/// <summary>Shows progress by cutting off its mesh's texture, whose alpha falls from 1 to 0 round the dial.</summary>
public sealed class RadialProgressBar : Component
{
    // With no cut-off at all, the clear texels around the dial would show too.
    private const float LeastCutoff = 0.005f;

    /// <summary>The progress that it starts with.</summary>
    public float fillAmount;

    private Material thisMaterial = null!;

    public void SetProgress(float value) => thisMaterial.Cutoff = (1 - value).Clamp(LeastCutoff, 1);

    protected override void OnCreate()
    {
        thisMaterial = Require<MeshRenderer>().Material;
        SetProgress(fillAmount);
    }
}
