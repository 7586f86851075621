using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>
/// Rain and blown sand are streaks narrower than a pixel. Where a pixel has one sample, only the pixels whose middles a
/// streak crosses would show it, and it would break into dots.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class StreakTests : StageInAWindow
{
    private const float Length = 60; // in pixels
    private const float Width = 0.35f; // in pixels

    public StreakTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Grass)), Vector3.Zero);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_streak_narrower_than_a_pixel_is_drawn_unbroken(bool isCard)
    {
        var renderer = new FrameRenderer(Window, isCard ? RenderProfile.GraphicsCard : RenderProfile.Processor);
        var across = Stage.Camera.Transform.Right;
        var pixelsPerUnit = Vector2.Distance(OnScreen(Vector3.Zero), OnScreen(across));
        var streaks = new ParticleSystem
        {
            Mesh = MeshBuilder.Make(model => model.Box(1, 1, Length / Width, Color.White)),
            StreakWidth = 1,
            SharedMaterial = new Material { Glow = 1, TwoSided = true },
            Facing = ParticleFacing.Flight,
            PlaysOnEnable = false,
        };
        new SceneObject("Streaks").Add(streaks);
        var without = renderer.Photograph();

        // Eight streaks lie across the view, each a little over ten pixels below the last, so that they cross the
        // pixels' rows at many heights.
        const int Count = 8;
        streaks.Emit(Count);
        var middles = new Vector3[Count];
        for (var i = 0; i < Count; i++)
        {
            middles[i] = new Vector3(0, 1, (i - Count / 2) * 10.125f / pixelsPerUnit);
            streaks.Particles[i].Position = middles[i];
            streaks.Particles[i].Velocity = across;
            streaks.Particles[i].Size = Width / pixelsPerUnit;
        }

        var with = renderer.Photograph();

        var gaps = new List<string>();
        foreach (var middle in middles)
        {
            var (from, to) = (OnScreen(middle - across * 0.4f * Length / pixelsPerUnit), OnScreen(middle + across * 0.4f * Length / pixelsPerUnit));
            for (var x = (int)from.X; x <= (int)to.X; x++)
            {
                var y = with.Height - 1 - (int)(from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X));
                var brightest = Enumerable.Range(y - 3, 7).Max(row => (with[x, row].AsVector4() - without[x, row].AsVector4()).X);
                if (brightest < 0.04f)
                    gaps.Add($"({x}, {y})");
            }
        }

        Assert.True(gaps.Count == 0, $"No streak at {string.Join(", ", gaps)}");
    }

    private Vector2 OnScreen(Vector3 point) => Stage.Camera.WorldToScreen(point) is var pixel ? new(pixel.X, pixel.Y) : default;
}
