/*
 * Holds copies of a template in an array of columns by rows. On creation it adopts children that
 * are already there in the right number or, if told to, builds the grid; later calls to
 * ReinstantiateGrid, or the U key, fill the gaps. Both ways get their array from
 * CellsOfTheRightSize, which discards one of another size. OnFrame records the first child's
 * rotation and scale for the next fill to use.
 */
namespace Addons.Modules;

/// <summary>Lays out copies of a template in columns and rows. It lists its cells column by column, empty ones too.</summary>
public sealed class ObjectsGrid : Component, IEnumerable<Transform?>
{
    public required ObjectsGridSettings settings;

    /// <summary>The template in use.</summary>
    public Transform? templateToInstantiate;

    private Transform?[,]? gridOfObjects;
    private Quaternion? lastInstatiationRotation;
    private Vector3? lastInstantiationScale;

    public void ReinstantiateGrid() => ReinstantiateGrid(templateToInstantiate);

    /// <summary>Fills the empty cells and resets the scale of all. A grid whose size has changed is built anew.</summary>
    public void ReinstantiateGrid(Transform? template)
    {
        if (template is null)
            return;

        templateToInstantiate = template;
        var cells = CellsOfTheRightSize();
        // Until a frame has found a child the last rotation is null, and the template's is used
        // whatever the setting says.
        var rotation = (settings.assignLastUsedRotationForNew ? lastInstatiationRotation : null) ?? template.Rotation;
        var scale = (settings.assignLastUsedScaleForNew ? lastInstantiationScale : null) ?? template.LocalScale;
        for (var row = 0; row < settings.rowsCount; row++)
        {
            for (var column = 0; column < settings.columnsCount; column++)
            {
                // An empty cell and one whose object was destroyed both match. A live cell keeps
                // its place and rotation.
                if (cells[column, row] is not { IsAlive: true } cell)
                {
                    cell = cells[column, row] = template.Copy(Transform, settings.PositionOf(column, row));
                    cell.Rotation = rotation;
                }

                cell.LocalScale = scale;
            }
        }
    }

    /// <summary>Destroys the cells, wherever they are by now, and every other child.</summary>
    public void DeleteChildren()
    {
        // Union drops duplicates, so a cell that is still a child comes up once, and a cell moved
        // to another parent is found through the array.
        foreach (var doomed in this.Union(Transform.Children))
            doomed?.SceneObject.Destroy();
        gridOfObjects = null;
    }

    public IEnumerator<Transform?> GetEnumerator() => (gridOfObjects?.Cast<Transform?>() ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreate()
    {
        if (Transform.Children.Count == settings.columnsCount * settings.rowsCount)
            TakeChildrenAsCells();
        else if (settings.autoInstantiateOnAwake)
            ReinstantiateGrid(settings.templateToInstantiate);
    }

    protected override void OnFrame()
    {
        if (Transform.Children is [var first, ..])
            (lastInstatiationRotation, lastInstantiationScale) = (first.Rotation, first.LocalScale);
        if (settings.updateTemplateOnKeyboardKeyU && Input.WasPressed(Key.U))
            ReinstantiateGrid();
    }

    private void TakeChildrenAsCells()
    {
        var cells = CellsOfTheRightSize();
        // In a grid of 3 columns and 2 rows, child 4 goes to column 1, row 1. OnCreate has matched
        // the count to the size, so the indices fit.
        for (var i = 0; i < Transform.Children.Count; i++)
            cells[i % settings.columnsCount, i / settings.columnsCount] = Transform.Children[i];
    }

    private Transform?[,] CellsOfTheRightSize()
    {
        if (gridOfObjects is { } cells && (cells.GetLength(0), cells.GetLength(1)) != (settings.columnsCount, settings.rowsCount))
            DeleteChildren();
        return gridOfObjects ??= new Transform?[settings.columnsCount, settings.rowsCount];
    }
}
