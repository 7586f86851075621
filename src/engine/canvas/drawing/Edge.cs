namespace Grovara.Engine;

/// <summary>A band of colour along a shape: a panel's border or lip, a text's outline.</summary>
public readonly record struct Edge(float Width, Color Color);
