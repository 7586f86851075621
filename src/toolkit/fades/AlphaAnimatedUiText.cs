namespace Utilities;

/// <summary>Fades a label on a canvas.</summary>
public sealed class AlphaAnimatedUiText : AlphaAnimatedGraphic<Label>;
