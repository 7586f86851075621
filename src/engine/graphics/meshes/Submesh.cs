namespace Grovara.Engine;

/// <summary>The run of a mesh's indices that one material slot draws.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);
