namespace GrovaraGame;

/// <summary>A tree drawn as one mesh.</summary>
public abstract class TreeWhole : Tree
{
    public required MeshRenderer mesh;

    public override Bounds Bounds => mesh.Bounds;

    /// <summary>Prepares the template: hundreds of these stand in view, so they are drawn as cheaply as possible.</summary>
    public void UpdateTreeTemplateInternal()
    {
        mesh.ReceiveShadows = false;
        UpdateTreeTemplate();
    }

    protected virtual void UpdateTreeTemplate()
    {
    }

    protected override void ProcessDamage(double damage) => health -= damage;
}
