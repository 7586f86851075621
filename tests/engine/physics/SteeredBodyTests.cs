/*
 * Tests a hero whose velocity is set in each step while his rotation changes in each frame. Steps
 * and frames have different rates, so the tests look at the pose after frames, where faulty
 * blending would show as uneven motion. The others press him against trunks and walls, where he
 * must neither pass, sink in, tremble nor stick.
 */
using static Grovara.Tests.PhysicsScene;

namespace Grovara.Tests;

public sealed class SteeredBodyTests : IDisposable
{
    private const float Speed = 12;

    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With 50 steps a second, 20 frames take two or three steps each, while at 60 and 144 some
    /// frames have none.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_hero_who_is_turned_every_frame_is_drawn_at_an_even_pace(int framesPerSecond)
    {
        run.FramesPerSecond = framesPerSecond;
        var hero = Hero(Vector3.Up * 0.1f);
        hero.Steer(() => Vector3.Forward * Speed);
        // Gets past the start, before the pace is measured.
        run.Play(0.1);

        for (var i = 0; i < 50; i++)
        {
            var (position, facing) = (hero.Position, hero.Transform.Forward);
            run.Frame();
            // At 60 frames a second each one must show 12 / 60 = 0.2, whether or not a step fell
            // into it.
            AssertNear(Vector3.Forward * Speed / framesPerSecond, hero.Position - position);
            Assert.Equal(200f / framesPerSecond, Vector3.Angle(facing, hero.Transform.Forward), 0.01f);
            Assert.Equal(0.1f, hero.Position.Y);
        }
    }

    [Fact]
    public void A_teleport_is_seen_at_once_is_never_undone_and_keeps_the_velocity()
    {
        run.FramesPerSecond = 240;
        var hero = Hero(Vector3.Zero);
        hero.Steer(() => Vector3.Forward * Speed);
        // Stops between two steps, when a blend from the old position is under way.
        run.Play(0.11);

        var home = new Vector3(5, 0, 3000);
        hero.Transform.Position = home;
        // No frame has passed since the move, so the collider must have followed at once.
        Assert.Equal(1, Physics.OverlapSphere(home + Vector3.Up, 0.1f, new Collider[2]));
        Assert.Equal(Speed, hero.Velocity.Z);

        // Any blending from the old place would show a Z far below 3000.
        run.FrameEnded += () => Assert.InRange(hero.Position.Z, home.Z, home.Z + Speed);
        run.Play(0.5);
        AssertNear(home + Vector3.Forward * Speed / 2, hero.Position, 0.3f);
    }

    /// <summary>
    /// The hero is 1 wide, so even the widest gap of 0.98 must hold him. At Z = 5000 floats are
    /// about 0.0005 apart, which tests the contacts with coarse numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(0, 0.7f)]
    [InlineData(0, 0.98f)]
    [InlineData(5000, 0.9f)]
    public void A_hero_neither_slips_between_trunks_nor_sinks_into_them(float z, float gap)
    {
        var spacing = gap + 2 * TrunkRadius;
        // The row reaches at least 44 to each side, while a hero gets no further than about 20 in
        // an attempt, so he can't walk round it.
        var trunks = Enumerable.Range(-40, 81).Select(i => Trunk(new Vector3(i * spacing, 0, z)).Transform.Position).ToArray();
        var hero = Hero(new Vector3(0, 0, z - 3));
        var heading = Vector3.Zero;
        hero.Steer(() => heading * 18);
        var deepest = 0f;
        run.FramesPerSecond = 50;
        run.FrameEnded += () => deepest = MathF.Max(
            deepest, HeroRadius + TrunkRadius - trunks.Min(trunk => Vector3.Distance(trunk, hero.Position)));

        // The fixed seed repeats the same attempts in each test run.
        var random = new Random(1);
        for (var attempt = 0; attempt < 60; attempt++)
        {
            hero.Position = new Vector3(random.NextSingle() * 4, 0, z - 2 - random.NextSingle());
            heading = Quaternion.Euler(new Vector3(0, random.Next(-60, 60), 0)) * Vector3.Forward;
            run.Play(1);
            Assert.True(hero.Position.Z < z, $"Attempt {attempt} got through, to {hero.Position}.");
        }

        // The lower bound proves that he did reach a trunk; otherwise the test could pass without
        // any contact.
        Assert.InRange(deepest, -0.02f, 0.05f);
    }

    [Fact]
    public void A_hero_slides_along_a_jointed_wall_without_slowing_and_stands_still_in_a_wedge()
    {
        Ground();
        for (var z = 0; z < 20; z += 2)
            Place(new BoxCollider { Size = new(2, 6, 2) }, new Vector3(1.5f, 0, z));
        // Leaves 0.8 between trunk and wall, too little for a hero 1 wide, who sticks at about Z =
        // 9.4.
        Trunk(new Vector3(-0.7f, 0, 10));
        var hero = Hero(Vector3.Zero);
        hero.Steer(() => new Vector3(8, 0, 8));
        var ear = hero.Listen();

        run.Play(1);
        AssertNear(Vector3.Forward * 8, hero.Position, 0.2f);

        run.Play(1);
        var wedged = hero.Position;
        run.FrameEnded += () => AssertNear(wedged, hero.Position, 0.001f);
        run.Play(1);
        // A single entry and no exit shows that the contact held instead of flickering.
        Assert.Equal(["+Trunk"], ear.Heard.Where(line => line.EndsWith("Trunk", StringComparison.Ordinal)));
    }

    /// <summary>
    /// At offset 0 the two axes coincide and give no direction to push in, yet he must still come
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_hero_is_pushed_out_of_a_trunk_that_grows_where_he_stands(float offset)
    {
        var hero = Hero(Vector3.Right * offset);
        hero.Steer(() => Vector3.Zero);
        Trunk(Vector3.Zero);

        run.Play(1);

        // The lower bound is the sum of the radii less a small overlap; the upper one makes sure
        // that he is not flung away.
        Assert.InRange(hero.Position.Length(), HeroRadius + TrunkRadius - 0.02f, 1.2f);
    }
}
