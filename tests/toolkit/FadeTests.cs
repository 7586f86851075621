namespace Grovara.Tests;

public sealed class FadeTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 4 };
    private readonly Image panel = new SceneObject("Panel").Add(new Image());
    private readonly Label caption;
    private int calls;

    public FadeTests()
    {
        panel.SceneObject.Add(new AlphaAnimatedImage());
        caption = panel.SceneObject.Child("Caption").Add(new Label());
        caption.SceneObject.Add(new AlphaAnimatedUiText { UpperBound = 0.5f });
        run.Frame();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Graphics_switch_off_at_alpha_zero_and_come_back_up_to_their_bound()
    {
        panel.AnimateAlpha(0, Count);
        Assert.Equal((false, false, 0), (panel.Enabled, caption.Enabled, calls));
        run.Frame();
        Assert.Equal(1, calls);

        panel.AnimateAlpha(1, 1);
        Assert.Equal(0.25f, panel.Color.A);
        run.Play(1);
        Assert.Equal((1f, 0.5f, true, true), (panel.Color.A, caption.Color.A, panel.Enabled, caption.Enabled));
    }

    [Fact]
    public void An_alpha_fade_replaces_the_last_one_and_leaves_a_colour_fade_running()
    {
        panel.AnimateAlpha(0, 1, Count);
        panel.AnimateColor(Color.Red, 1, animateChildren: false);
        panel.AnimateAlpha(0.25f, 1);
        run.Play(2);

        Assert.Equal((Color.Red.WithAlpha(0.25f), Color.White.WithAlpha(0.25f), 0), (panel.Color, caption.Color, calls));
    }

    [Fact]
    public void A_delayed_fade_starts_from_the_colour_it_finds_then_and_can_destroy_its_target()
    {
        panel.AnimateAlpha(0, 1, destroy: true, initialDelay: 1);
        run.Frames(3);
        Assert.Equal(1, panel.Color.A);
        panel.SetAlpha(0.5f);
        run.Frame();
        Assert.Equal(0.375f, panel.Color.A);

        run.Play(1);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void A_fade_calls_back_early_for_a_hidden_target_and_never_for_a_destroyed_one()
    {
        panel.AnimateAlpha(0, 5, destroy: true, action: Count);
        panel.SetActive(false);
        run.Frames(2);
        Assert.Equal((1, true), (calls, panel.IsAlive));

        panel.SetActive(true);
        Routine[] fades = [panel.AnimateAlpha(0, 5, Count), caption.AnimateColor(Color.Red, 5, initialDelay: 0.5f, Count)];
        panel.SceneObject.Destroy();
        run.Play(1);
        Assert.Equal(1, calls);
        Assert.DoesNotContain(fades, fade => fade.IsRunning);
    }

    [Fact]
    public void Fading_a_mesh_or_particles_leaves_what_they_share_with_others_alone()
    {
        var effect = new SceneObject("Effect");
        var mesh = effect.Add(new MeshRenderer { Mesh = Mesh.Quad });
        var particles = effect.Add(new ParticleSystem { Mesh = Mesh.Quad, StartColor = Color.Blue });
        effect.Add(new AlphaAnimatedMesh());
        effect.Add(new AlphaAnimatedParticles());

        mesh.AnimateAlpha(0);
        Assert.Equal((false, 0f, 1f), (mesh.Enabled, particles.Opacity, Material.Default.Color.A));
        mesh.AnimateAlpha(1);
        Assert.Equal((true, 1f, Color.Blue), (mesh.Enabled, particles.Opacity, particles.StartColor));
    }

    private void Count() => calls++;
}
