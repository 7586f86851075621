namespace GrovaraGame;

/// <summary>A tree that was chosen for a slot, and can be fetched each time the slot comes into view.</summary>
public interface ITreeSpawnData
{
    TreeParams TreeParams { get; }

    Tree GetTree();
}

/// <summary>A chosen tree that announces each instance it hands out.</summary>
public abstract class TreeSpawnData : ITreeSpawnData
{
    public event Action<Tree>? TreeSpawned;

    public abstract TreeParams TreeParams { get; }

    public abstract Tree GetTree();

    protected void OnTreeSpawned(Tree tree) => TreeSpawned?.Invoke(tree);
}

/// <summary>A chosen tree that comes from the pool of one template.</summary>
public abstract class TreeSpawnData<T>(T treeTemplate, int id, int treeTypeID) : TreeSpawnData where T : Tree
{
    private readonly int templateID = treeTemplate.SceneObject.Id;

    public T TreeTemplate => treeTemplate;
    public int TreeTypeID => treeTypeID;
    public virtual Bounds Bounds => treeTemplate.Bounds;
    public sealed override TreeParams TreeParams => new(treeTypeID, templateID, id, Bounds);

    public sealed override Tree GetTree()
    {
        var tree = ObjectPool.PullOrCreate(treeTemplate);
        InitializeTree(tree);
        OnTreeSpawned(tree);
        return tree;
    }

    protected abstract void InitializeTree(T tree);
}
