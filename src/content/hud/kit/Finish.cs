namespace Grovara.Content;

/// <summary>The colours of a raised plate: its face, the darker lip under it, and how much the face darkens downward.</summary>
public readonly record struct Finish(Color Face, Color Lip, float Shading = 0.12f);
