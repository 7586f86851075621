namespace Utilities;

/// <summary>Fades an image on a canvas.</summary>
public sealed class AlphaAnimatedImage : AlphaAnimatedGraphic<Image>;
