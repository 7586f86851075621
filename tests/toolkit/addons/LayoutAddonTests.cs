/*
 * Checks components that fill a scene: a grid, spawners, a swapper of children and a material
 * provider. Most tests copy the pebble template and count the copies by name through Pebbles. The
 * settings objects are shared with the components, so changing a setting, or spawning from a
 * common budget, shows in whichever component reads it next.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class LayoutAddonTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly SceneObject pebble = Template.Of(() => new SceneObject("Pebble"));

    /// <summary>
    /// The template has the same name but is not counted: the spawner test expects 0 before the
    /// first copy.
    /// </summary>
    private static int Pebbles => Scene.Objects.Count(sceneObject => sceneObject.Name == "Pebble");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_grid_is_centred_fills_only_empty_cells_and_is_rebuilt_at_a_new_size()
    {
        var settings = GridSettings();
        var grid = new SceneObject("Grid").Add(new ObjectsGrid { settings = settings });
        Assert.Empty(grid);

        grid.ReinstantiateGrid(pebble.Transform);
        Assert.Equal(
            [new(-2, -0.5f), new(-2, 0.5f), new(0, -0.5f), new(0, 0.5f), new(2, -0.5f), new Vector2(2, 0.5f)],
            grid.Select(cell => cell!.Position.ToVector2()));

        grid.First()!.SetLocalScale(3);
        grid.Last()!.SceneObject.Destroy();
        run.Frame();
        // One cell is missing and the first one is scaled to 3. The U key must bring the count
        // back to six and give the whole grid that scale.
        run.Hold(Key.U, 0.1);
        Assert.Equal(6, Pebbles);
        Assert.All(grid, cell => Assert.Equal(new Vector3(3), cell!.LocalScale));

        settings.rowsCount = 1;
        // Called without a template, the rebuild reuses the earlier one, with the changed row
        // count: 3 × 1 cells.
        grid.ReinstantiateGrid();
        run.Frame();
        Assert.Equal(3, Pebbles);
    }

    [Fact]
    public void A_grid_takes_the_children_that_it_already_has_row_by_row()
    {
        var root = new SceneObject("Grid");
        foreach (var name in "abcdef")
            root.Child($"{name}");

        var grid = root.Add(new ObjectsGrid { settings = GridSettings() });

        // Children fill the rows abc and def, but the grid is read by columns: a and d, b and e, c
        // and f.
        Assert.Equal("adbecf", string.Concat(grid.Select(cell => cell!.Name)));
    }

    [Fact]
    public void Spawners_catch_up_in_long_frames_and_share_one_budget()
    {
        var settings = new ObjectsSpawnerSettings
        {
            templateToSpawn = pebble,
            autoStartSpawn = true,
            delayBeforeSpawn = 0.1f,
            amountToSpawnVarReadWrite = new ScriptableInt { valueToInitOnSceneLoad = 12 },
            spawnIntervalsCurve = Curve.Constant(0.01f),
        };
        run.FramesPerSecond = 20;
        new SceneObject("Left").Add(new ObjectsSpawner { settings = settings });
        new SceneObject("Right").Add(new ObjectsSpawner { settings = settings });

        run.Frames(2);
        Assert.Equal(0, Pebbles);
        run.Frame();
        // Spawning starts after the 0.1 second delay, two frames of 0.05. The third frame holds
        // five intervals of 0.01 for each spawner, so ten copies appear at once.
        Assert.Equal(10, Pebbles);
        run.Play(1);
        // Both spawners draw on the same 12, so they end at 12 together and not at 24.
        Assert.Equal((12, 1f), (Pebbles, settings.SpawnCompletionPercent));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 2)]
    public void Children_on_the_layer_are_replaced_where_they_stood(bool nested, bool destroy, int replaced)
    {
        var root = new SceneObject("Swapper");
        var (marker, other) = (root.Child("Marker", Vector3.Right), root.Child("Other"));
        // Two objects lie on the layer, one directly below the root and one deeper. The deeper one
        // is replaced only when nested children are searched, which gives the counts 1 and 2.
        marker.Layer = other.Child("Nested").Layer = 5;
        root.Add(new ChildrenSwapper
        {
            settings = new ChildrenSwapperSettings
            {
                layerMaskToSwap = LayerMask.Of(5),
                templateToInstantiateInstead = pebble,
                autoReplaceOnStart = true,
                findNestedChildren = nested,
                destroyInsteadOfDisabling = destroy,
            },
        });

        run.Frames(2);

        Assert.Equal((replaced, !destroy, false), (Pebbles, marker.IsAlive, marker.IsActiveInScene));
        Assert.True(other.IsActiveInScene);
        // The copy stands where the marker stood. Other is off the layer, so it stays active even
        // when its child is replaced.
        Assert.Equal(Vector3.Right, root.FindChild("Pebble")!.Transform.Position);
    }

    [Fact]
    public void Materials_are_handed_out_in_turn_and_the_current_one_wraps_round()
    {
        Material[] pair = [new(), new()];
        var provider = new MaterialsProvider { materials = [.. pair] };
        var models = Enumerable.Range(0, 4).Select(_ => Stage.Put(Stage.Cube, Vector3.Zero)).ToList();

        foreach (var model in models)
        {
            // Each component assigns its material as it is added, so the order of the models
            // matters. Two handouts use up the pair; the third model reads the current material,
            // which has wrapped to the first, without advancing, so the fourth gets the first as
            // well.
            model.SceneObject.Add<Component>(model == models[2]
                ? new AssignCurrentMaterialOnAwake { materialsProvider = provider, renderer = model }
                : new AssignNextMaterialOnAwake { materialsProvider = provider, renderer = model });
        }

        Assert.Equal([pair[0], pair[1], pair[0], pair[0]], models.Select(model => model.SharedMaterial));
    }

    /// <summary>
    /// Builds a new object for each call, because the grid test changes its row count.
    /// </summary>
    private static ObjectsGridSettings GridSettings() => new()
    {
        columnsCount = 3,
        rowsCount = 2,
        offsetX = 2,
        secondAxisOffset = 1,
        updateTemplateOnKeyboardKeyU = true,
        assignLastUsedScaleForNew = true,
    };
}
