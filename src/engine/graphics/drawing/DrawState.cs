namespace Grovara.Engine;

/// <summary>The settings that cannot change within one draw call.</summary>
/// <param name="GivesWay">Cut out where it hides the camera's <see cref="DrawList.Sight"/>.</param>
public readonly record struct DrawState(
    Blend Blend,
    bool TwoSided,
    bool OnTop,
    bool ReceivesShadows,
    Texture? Texture,
    float Cutoff,
    bool DistanceField,
    Color OutlineColor,
    float OutlineWidth,
    bool GivesWay = false);
