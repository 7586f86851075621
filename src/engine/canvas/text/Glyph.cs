namespace Grovara.Engine;

/// <summary>One character of the typeface. Lengths are in font sizes, from the pen on the baseline, y up.</summary>
/// <param name="Area">What its picture covers, padding included; of no size for a space.</param>
/// <param name="Uv">Where that picture lies in the atlas.</param>
public readonly record struct Glyph(float Advance, Rect Area, Rect Uv);
