/*
 * Works out the bounds of a common tree in its constructor, from the drawn turn and scale, so that
 * a slot can be measured before any tree is pulled, and InitializeTree puts those same values on
 * each instance that GetTree fetches.
 */
namespace GrovaraGame;

/// <summary>A chosen common tree. Its turn and size are drawn once, so it looks the same whenever it comes into view.</summary>
public sealed class CommonTreeSpawnData : TreeSpawnData<CommonTreeWhole>
{
    private readonly int treeColorType;
    private readonly Quaternion treeRotation;
    private readonly Vector3 treeScale;
    private readonly Bounds treeBounds;

    public CommonTreeSpawnData(CommonTreeWhole treeTemplate, int id, int treeTypeID, int treeColorType, TreeSpawn treeSpawn)
        : base(treeTemplate, id, treeTypeID)
    {
        this.treeColorType = treeColorType;
        treeRotation = treeSpawn.randomRotationEnabled
            ? treeSpawn.GetRandomRotation(treeTemplate.Rotation)
            : treeTemplate.Rotation;
        treeScale = treeSpawn.randomScaleEnabled ? treeSpawn.GetRandomScale() : treeTemplate.LocalScale;

        var bounds = treeTemplate.Bounds;
        // The extents follow the ratio of the drawn scale to the template's: 2 at template scale
        // 2, drawn at 3, become 3.
        treeBounds = BoundsUtils.GetAABB(bounds.Center, bounds.Extents * treeScale / treeTemplate.LocalScale, treeRotation);
    }

    public override Bounds Bounds => treeBounds;

    protected override void InitializeTree(CommonTreeWhole tree)
    {
        tree.Init(TreeTypeID, treeColorType);
        tree.LocalScale = treeScale;
        tree.Rotation = treeRotation;
    }
}
