namespace Utilities;

/// <summary>Routines that work on a renderer.</summary>
public static class RoutineExtensions
{
    /// <summary>Every frame blends on from where the last one left the material, so the effect compounds.</summary>
    public static IEnumerator MaterialLerp(
        this MeshRenderer meshRenderer, float lerpTime, Curve materialLerpCurve, Material destinationMaterial)
    {
        for (var elapsed = 0f; elapsed < lerpTime;)
        {
            elapsed += Time.Delta;
            var material = meshRenderer.Material;
            material.Lerp(material, destinationMaterial, materialLerpCurve.Evaluate(elapsed / lerpTime));
            yield return null;
        }
    }
}
