using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>
/// A graphics card and a processor each draw with a profile of their own. The tests of drawing run twice, the second
/// time with the renderer's name forced to one of a card's, so that both are drawn with.
/// </summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class RenderProfileTests : StageInAWindow
{
    private static readonly RenderProfile Card = new(IsOnProcessor: false, 4, 2048, HasPreciseShadowDepths: true, 16);
    private static readonly RenderProfile Processor = new(IsOnProcessor: true, 1, 1024, HasPreciseShadowDepths: false, 4, SettlesOverFrames: true);

    public RenderProfileTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Grass)), Vector3.Zero);
    }

    /// <summary>Whether this run's window is drawn as by a graphics card, as the environment may force it to be.</summary>
    public static bool IsOnForcedCard => Environment.GetEnvironmentVariable("force_gl_renderer") is { Length: > 0 };

    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", false)]
    [InlineData("softpipe", false)]
    [InlineData("Microsoft Basic Render Driver", false)]
    [InlineData("Test Card", true)]
    [InlineData("NVIDIA GeForce RTX 4060/PCIe/SSE2", true)]
    [InlineData("AMD Radeon Graphics (radeonsi, renoir, LLVM 19.1.7, DRM 3.59)", true)]
    public void A_renderer_s_name_chooses_its_profile(string rendererName, bool isCard) =>
        Assert.Equal(isCard ? Card : Processor, RenderProfile.For(rendererName));

    [Fact]
    public void The_window_is_drawn_with_the_profile_of_what_draws_it_and_is_made_so()
    {
        Photograph();

        Assert.Equal(IsOnForcedCard ? Card : Processor, Renderer.Profile);
        Assert.Equal(Renderer.Profile, Renderer.MadeProfile());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_forced_profile_is_made_as_it_says(bool isCard)
    {
        var renderer = new FrameRenderer(Window, isCard ? Card : Processor);
        renderer.Photograph();

        Assert.Equal(isCard ? Card : Processor, renderer.MadeProfile());
    }
}
