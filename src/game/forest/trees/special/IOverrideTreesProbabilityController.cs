namespace GrovaraGame;

/// <summary>Decides when a slot gets a special tree, and which.</summary>
public interface IOverrideTreesProbabilityController : IDisposable
{
    Tree? GetOverrideTreeTemplate(int zoneIndex, int zoneTreeTypeIndex);

    /// <summary>Answering true uses up the tree that was due.</summary>
    bool NeedToOverrideTree(Vector3 treePos, int treeType);
}
