/*
 * Stands in for a tree of parts until the first hit. That hit pulls a CommonTreeSeparatable from
 * the pool, places it as a child, hides the whole mesh with its collider and passes the damage on.
 * Later hits meet the parts' own colliders. OnDispose gives the instance up and shows the whole
 * mesh again, and Init must run before the next use to arm the first hit.
 */
namespace GrovaraGame;

/// <summary>The common tree as it stands: one cheap mesh, which its first hit swaps for a tree made of parts.</summary>
public sealed class CommonTreeWhole : TreeWhole
{
    public required CommonTreeSeparatable treeSeparatableTemplate;

    private readonly PropertyBlock properties = new();
    private CommonTreeSeparatable? treeSeparatableInstance;
    private int separatableTemplateID;
    private bool isFirstHit;

    public CommonTreeSeparatable TreeSeparatableTemplate => treeSeparatableTemplate;
    public int TreeTypeNumber { get; private set; }

    public override bool IsFelled => treeSeparatableInstance is { IsFelled: true };

    public void Init(int treeTypeNumber, int treeColorType)
    {
        // Colour types count from 1 and the palette from 0, so type 1 picks index 0.
        properties.SetInt(MaterialProperty.PaletteIndex, treeColorType - 1);
        mesh.SetPropertyBlock(properties);
        TreeTypeNumber = treeTypeNumber;
        isFirstHit = true;
        Init();
    }

    internal override void SettleLooseParts() => treeSeparatableInstance?.SettleLooseParts();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Starts from the block already on the mesh, so that Init changes the palette index
        // without dropping its other values.
        mesh.GetPropertyBlock(properties);
        separatableTemplateID = treeSeparatableTemplate.SceneObject.Id;
    }

    /// <summary>
    /// The whole tree never loses health, since ProcessDamage is empty; damage counts only on the
    /// tree of parts.
    /// </summary>
    protected override double GetInitialHealth() => double.MaxValue;

    protected override void ProcessDamage(double damage)
    {
    }

    protected override void OnShakeTree(float shakeForce)
    {
    }

    // A half-cut tree that is shrinking away must not be felled on its way out.
    protected override void OnSetCollidersEnabled(bool enabled) => treeSeparatableInstance?.SetCollidersEnabled(enabled);

    protected override void OnReceivedFirstHit()
    {
        var separatable = treeSeparatableInstance = ObjectPool.PullOrCreate(treeSeparatableTemplate);
        // PlayerWeapon looks up the parent's Tree to recognise both forms as one tree within a
        // swing, so this parenting matters beyond placement.
        separatable.Parent = Transform;
        separatable.LocalScale = Vector3.One;
        separatable.LocalRotation = Quaternion.Identity;
        separatable.LocalPosition = Vector3.Zero;
        separatable.Init(properties, TreeTypeNumber);
        separatable.Demolished += OnDemolished;
        SetWholeShown(false);
    }

    protected override void OnReceiveDamage(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection)
    {
        if (!isFirstHit || treeSeparatableInstance is not { } separatable)
            return;

        isFirstHit = false;
        separatable.ApplyHit(damage, treeHitPosition, normalizedImpulseDirection);
        // The tree of parts appears around the blade, whose contact with it belongs to this same hit.
        separatable.IgnoreNextReceiveDamage = true;
        // Cleared by a routine, so the flag does not linger and swallow a later, separate hit.
        StartRoutine(RoutineUtils.ExecuteAfter(() => separatable.IgnoreNextReceiveDamage = false));
    }

    protected override void OnDispose()
    {
        // A tree that was never hit has no instance, and its mesh is still shown.
        if (treeSeparatableInstance is not { } separatable)
            return;

        treeSeparatableInstance = null;
        separatable.Dispose(separatableTemplateID);
        SetWholeShown(true);
    }

    private void SetWholeShown(bool shown)
    {
        mesh.Enabled = shown;
        mainCollider.Enabled = shown;
    }
}
