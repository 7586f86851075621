namespace Grovara.Engine;

/// <summary>The settings that cannot change within one draw call.</summary>
/// <param name="GivesWay">Cut out where it hides the camera's <see cref="DrawList.Sight"/>.</param>
/// <param name="Moves">Moved lately, or is remade every frame: a view settled over frames may not take it as it was.</param>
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
    bool GivesWay = false,
    bool Moves = false);
