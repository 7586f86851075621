/*
 * Checks shared values that live outside the scene: a variable that announces changes, and a range
 * fed by an object's scale. The tests set values or play a frame, then read back what was
 * announced or measured.
 */
namespace Grovara.Tests;

public sealed class VariableTests : IDisposable
{
    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_variable_announces_every_store_and_is_silently_reset_by_a_scene_load()
    {
        var lives = new ScriptableInt { valueToInitOnSceneLoad = 3 };
        var heard = new List<int>();
        lives.ValueChanged += heard.Add;

        // Storing an equal value still announces it, hence the first 3. The reset to 3 on loading
        // adds no entry.
        lives.Value = lives.Value;
        lives.Value = 1;
        run.Runtime.LoadScene("Next", () => { });

        Assert.Equal([3, 1], heard);
        Assert.Equal(3, lives.Value);
    }

    [Theory]
    [InlineData(4, false, 1)]
    [InlineData(4, true, 1.5f)]
    [InlineData(2, true, 0)]
    public void A_range_measures_the_scale_that_is_fed_into_it(float max, bool unclamped, float percent)
    {
        var range = new MinMaxFloat { minValue = 2, maxValue = max, calculatePercentUnclamped = unclamped };
        var balloon = new SceneObject("Balloon").Add(new AssignScaleToMinMaxFloat { minMaxScale = range });
        Assert.Equal(1, range.currentValue);

        balloon.SetScaleX(5);
        run.Frame();

        // A scale of 5 in the range 2 to 4 is 3 / 2 = 1.5, or 1 when clamped. An empty range gives
        // 0 instead of dividing by zero.
        Assert.Equal(percent, range.Percent);
    }
}
