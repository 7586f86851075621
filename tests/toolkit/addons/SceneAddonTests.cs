/*
 * Tests small scene addons one by one: a radial bar, random animation starts, waking and
 * following, a camera without fog, and two ways to open a page. The run is made with a Platform
 * whose OpenUrl adds to a list, so a click leaves an entry there and opens no browser. Tests that
 * click put their widgets on a canvas from NewCanvas and aim from the middle of the screen.
 */
using Addons.Modules;

namespace Grovara.Tests;

public sealed class SceneAddonTests : IDisposable
{
    private const string Page = "https://example.org/a?b=c&d";

    private readonly List<string> opened = [];
    private readonly ManualRun run;

    public SceneAddonTests() => run = new ManualRun(options => options with { Platform = new Platform { OpenUrl = opened.Add } });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(2, 0.005f)]
    public void A_radial_bar_cuts_off_its_own_material(float progress, float cutoff)
    {
        var dial = Stage.Put(Mesh.Quad, Vector3.Zero);
        dial.SceneObject.Add(new RadialProgressBar { fillAmount = progress });

        // The cutoff is 1 minus the progress, which is first held between 0 and 1: 0.25 gives 0.75
        // and -1 gives 1. A full bar keeps 0.005 and does not reach 0. The default material must
        // stay at 0, since other meshes share it.
        Assert.Equal((cutoff, 0f), (dial.SharedMaterial.Cutoff, Material.Default.Cutoff));
    }

    [Fact]
    public void Copies_start_their_animation_out_of_step_and_skip_the_events_before_that()
    {
        var events = 0;
        // The event sits right at the start of the clip, so a random start skips it. Ten seconds
        // are one whole loop, in which each of the three animators passes it once.
        var graph = AnimatorGraph.Playing(new AnimationClip("Sway", 10, loops: true).At<Animator>(0.001f, _ => events++));
        var animators = Enumerable.Range(0, 3).Select(_ => new SceneObject("Reed").Add(new Animator(graph))).ToList();
        animators.ForEach(animator => animator.SceneObject.Add(new RandomAnimationStartTime { animator = animator }));

        run.Frame();

        Assert.Distinct(animators.Select(animator => animator.NormalizedTime));
        Assert.Equal(0, events);
        run.Play(10);
        Assert.Equal(3, events);
    }

    [Fact]
    public void A_sleeper_is_woken_and_then_follows_a_shared_position()
    {
        var place = new ScriptableVector3 { Value = Vector3.One };
        var sleeper = new SceneObject("Sleeper") { Active = false };
        // The follower is added while its object is inactive, so it can only start to follow once
        // the alarm has woken it.
        sleeper.Add(new RepeatPosition { positionToRepeatVarRead = place });

        new SceneObject("Alarm").Add(new ObjectsEnablerOnAwake { objectsToEnableOnAwake = [sleeper] });
        run.Frame();

        Assert.Equal(Vector3.One, sleeper.Transform.Position);
    }

    [Fact]
    public void Only_the_camera_without_fog_sees_no_haze()
    {
        var (clear, hazy) = (new SceneObject("Clear").Add(new Camera()), new SceneObject("Hazy").Add(new Camera()));
        var noFog = clear.SceneObject.Add(new NoFog());
        Assert.Equal((false, true), (clear.FogEnabled, hazy.FogEnabled));

        noFog.Enabled = false;
        Assert.True(clear.FogEnabled);
    }

    [Fact]
    public void A_button_opens_its_page_once_a_click_and_only_while_enabled()
    {
        var button = CanvasRun.Button(NewCanvas(), Place.Fill());
        var opener = button.SceneObject.Add(new OpenURLButton { url = Page });

        // Switching on a second time must not make one click open the page twice: that would leave
        // three entries in place of two.
        foreach (var isEnabled in new[] { false, true, false, true })
        {
            opener.Enabled = isEnabled;
            run.Click(Screen.Size / 2);
        }

        Assert.Equal([Page, Page], opened);
    }

    [Fact]
    public void A_click_on_a_link_opens_it_and_one_on_plain_text_does_not()
    {
        var label = NewCanvas().Widget("Text", Place.Fill()).Add(new Label());
        label.Text = $"Read all <link=\"{Page}\">about it</link>";
        label.SceneObject.Add(new OpenHyperlinks { text = label });
        run.Frame();

        // A third of the text's width to the left of the middle falls on "Read all", and the same
        // distance to the right falls on the link.
        run.Click((Screen.Size / 2).MovedX(-label.TextSize.X / 3));
        Assert.Empty(opened);
        run.Click((Screen.Size / 2).MovedX(label.TextSize.X / 3));

        Assert.Equal([Page], opened);
        Assert.Equal(1, run.CountLogged($"Opened link: {Page}"));
    }

    private static SceneObject NewCanvas() => new SceneObject("Canvas").Add(new Canvas()).SceneObject;
}
