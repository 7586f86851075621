/*
 * Photographs a red pillar, the subject, with things placed before and behind it, and checks which
 * of them the camera's sight window cuts away. The constructor sets up the ground, the subject and
 * the camera's sight; each test adds its own obstacles before it takes a picture. Lower z is
 * nearer the camera, so a wall at z = -3 hides the subject unless it is cut.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>What stands between the camera and what it keeps in sight is cut away around it, and nothing else is.</summary>
[Collection("Window")]
[Trait("Needs", "Xvfb")]
[Trait("Area", "Rendering")]
public sealed class SightWindowTests : StageInAWindow
{
    private const int SubjectLayer = 7;

    private static readonly Mesh Pillar =
        MeshBuilder.Make(model => model.Box(1, 2.4f, 1, Color.White).Move(0, 1.2f, 0));
    private static readonly Mesh Wall = MeshBuilder.Make(model => model.Box(8, 6, 0.5f, Color.White).Move(0, 3, 0));

    private readonly MeshRenderer subject;

    public SightWindowTests()
    {
        Stage.Put(MeshBuilder.Make(model => model.Plane(60, 60, Grass)), Vector3.Zero, Glowing(Color.White));
        subject = Stage.Put(Pillar, Vector3.Zero, Glowing(Color.Red));
        subject.SceneObject.Layer = SubjectLayer;
        // The window is centred on the chest, halfway up the 2.4 high pillar, and not on the feet
        // at the subject's origin.
        var chest = subject.SceneObject.Child("Chest", new Vector3(0, 1.2f, 0));
        (Stage.Camera.Sight, Stage.Camera.SightHalfSize) = (chest.Transform, new Vector2(1.6f, 1.8f));
        // Layers named here stay whole even inside the window; without this the subject's own
        // layer could be cut too.
        Stage.Camera.WholeLayers = LayerMask.Of(SubjectLayer);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_wall_before_the_subject_opens_around_it_and_stays_whole_elsewhere(float renderScale)
    {
        Stage.Put(Wall, new Vector3(0, 0, -3), Glowing(Color.Blue));
        // This pillar stands behind the subject, so it shows through the opening only if the wall
        // alone is cut.
        Stage.Put(Pillar, new Vector3(0, 0, 2.5f), Glowing(Color.Green));
        Screen.RenderScale = renderScale;

        Photograph();

        AssertShows(Color.Red, new Vector3(0, 0.3f, 0));
        AssertShows(Color.Red, new Vector3(0, 2.3f, 0));
        AssertShows(Color.Blue, new Vector3(3.5f, 5, -3));
        AssertShows(Color.Green, new Vector3(0, 2.3f, 2.5f));
    }

    // From the middle of the window outwards the wall comes back smoothly over its rim, with one sample a pixel or four.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rim_of_the_window_is_soft(bool isCard)
    {
        Stage.Put(Wall, new Vector3(0, 0, -3), Glowing(Color.Blue));
        Photograph(new FrameRenderer(Window, isCard ? RenderProfile.GraphicsCard : RenderProfile.Processor));

        var middle = Stage.Camera.WorldToScreen(subject.Transform.Position + new Vector3(0, 1.2f, 0));
        // WorldToScreen counts y from the bottom, the picture's rows from the top.
        var row = Picture.Height - 1 - (int)middle.Y;
        var outwards = Enumerable.Range((int)middle.X, Picture.Width - (int)middle.X).Select(x => Picture[x, row].B);
        // Ends at the first pixel that is fully wall, so the array holds the opening and its rim.
        var wall = outwards.TakeWhile(blue => blue < 0.95f).ToArray();
        // Grass has a blue of about 0.31, so values from about 0.41 to 0.9 are wall partly faded
        // in. A hard edge would give fewer than the four asked for.
        var between = wall.Count(blue => blue > Grass.B + 0.1f && blue < 0.9f);
        Assert.True(between is >= 4 and <= 40, string.Join(" ", wall));
        // Blue may dip by up to 0.05 from one pixel to the next, but the wall must not come back
        // in bands.
        for (var x = 1; x < wall.Length; x++)
            Assert.True(wall[x] >= wall[x - 1] - 0.05f, $"{wall[x - 1]} then {wall[x]}, {x} pixels out");
    }

    [Fact]
    public void Nothing_is_cut_without_a_subject_in_the_scene()
    {
        Stage.Put(Wall, new Vector3(0, 0, -3), Glowing(Color.Blue));
        // The chest is a child of the subject and goes inactive with it, though the camera's Sight
        // still refers to it.
        subject.SceneObject.Active = false;

        Photograph();

        AssertShows(Color.Blue, new Vector3(0, 1.2f, 0));
    }

    [Fact]
    public void The_subjects_own_layers_and_the_ground_at_its_feet_are_never_cut()
    {
        var axe = Stage.Put(Pillar, new Vector3(0, 0, -1.2f), Glowing(Color.Black));
        axe.SceneObject.Layer = SubjectLayer;
        // This patch is not put in the subject's layer: it must stay because it lies flat at 0.05,
        // below the feet's surroundings that the window opens.
        Stage.Put(MeshBuilder.Make(model => model.Plane(2, 2, Color.White).Move(0, 0.05f, 0)), new Vector3(0, 0, -2),
            Glowing(Color.Blue));

        Photograph();

        AssertShows(Color.Black, new Vector3(0, 2.3f, -1.2f));
        AssertShows(Color.Blue, new Vector3(0.5f, 0.05f, -2.5f));
    }

    /// <summary>
    /// With a glow of 1 surfaces show their own colour, so shadows cannot upset the comparisons.
    /// </summary>
    private static Material Glowing(Color color) => new(color) { Glow = 1 };
}
