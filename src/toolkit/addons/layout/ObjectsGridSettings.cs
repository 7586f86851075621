namespace Addons.Modules;

/// <summary>What an <see cref="ObjectsGrid"/> is made of, and how it is spaced.</summary>
public sealed class ObjectsGridSettings : SettingsAsset
{
    public readonly IReadOnlyList<NamedAxis> secondAxisVariants = [NamedAxis.Y, NamedAxis.Z];

    /// <summary>For tools that show a scene without running it. In the game a grid always works.</summary>
    public bool executeInEditor;

    /// <summary>New cells are turned as the grid's first child last was, instead of as the template is.</summary>
    public bool assignLastUsedRotationForNew;

    /// <summary>Cells are scaled as the grid's first child last was, instead of as the template is.</summary>
    public bool assignLastUsedScaleForNew;

    public bool updateTemplateOnKeyboardKeyU;
    public bool autoInstantiateOnAwake;
    public Transform? templateToInstantiate;

    [OnValueChanged(nameof(OnFieldChanged))] public int columnsCount;
    [OnValueChanged(nameof(OnFieldChanged))] public int rowsCount;

    /// <summary>The middle of the grid, in the world.</summary>
    [OnValueChanged(nameof(OnFieldChanged))] public Vector3 gridOffset;

    /// <summary>From column to column, along the world's x.</summary>
    [OnValueChanged(nameof(OnFieldChanged))] public float offsetX;

    [OnValueChanged(nameof(OnFieldChanged))] public Vector3 secondAxisOfOffset = Vector3.UnitZ;

    /// <summary>From row to row, along <see cref="secondAxisOfOffset"/>.</summary>
    [OnValueChanged(nameof(OnFieldChanged))] public float secondAxisOffset;

    public event Action? ValuesChanged;

    /// <summary>To be called by whoever has edited the values.</summary>
    public void OnFieldChanged() => ValuesChanged?.Invoke();

    internal Vector3 PositionOf(int column, int row) => gridOffset
        + Vector3.UnitX * offsetX * (column - (columnsCount - 1) / 2f)
        + secondAxisOfOffset * secondAxisOffset * (row - (rowsCount - 1) / 2f);
}
