/*
 * Runs the hero onto each of five pads from three directions, fifteen runs in all, with real key
 * events instead of the steering helper. Watchers on the pads write every entry into one shared
 * list, which is cleared before each run. After the late release, that list tells whether he went
 * on to another pad, and a sphere query tells which stands he touches. Faults are gathered over
 * all runs and reported together.
 */
namespace Grovara.Tests;

/// <summary>Between the pads and the stands there is room for a hero who runs by keys and lets go a moment late.</summary>
public sealed class PadRoomTests
{
    /// <summary>How long after a pad answers a player's finger may still be on the keys.</summary>
    private const double Reaction = 0.5;

    /// <summary>He runs at a pad sideways from across the lane, or slanting up or down from the lane itself.</summary>
    private const float AcrossTheLane = 1.5f;

    [Fact]
    public void A_hero_who_runs_onto_a_pad_by_keys_and_lets_go_late_meets_no_other_pad_and_no_stand()
    {
        using var game = WizardScenario.AtHisFirstVisit();
        game.Manager.foxController.KillFox();
        var clearing = (BuildingsChunk)game.Data.BuildingsData!;
        // Each pad with what stands behind it: he may run on into his own building, never into another's.
        (Component Pad, Transform[] Own)[] pads =
        [
            (clearing.grindstone.collisionEvent, [clearing.grindstone.Transform]),
            (clearing.sawmill.collisionEvent, [clearing.sawmill.Transform]),
            (clearing.sawmill.collectCollision, [clearing.sawmill.Transform]),
            (clearing.shop, [clearing.shop.Transform, clearing.queueContainer]),
            (clearing.wizardShop.collisionEvent, [clearing.wizardShop.Transform, clearing.wizardStand]),
        ];
        // Entries are kept in order and may repeat, which lets a run tell what came after its own
        // pad.
        var answered = new List<SceneObject>();
        foreach (var (pad, _) in pads)
        {
            var watcher = pad.SceneObject.Get<CollisionEvent>() ?? pad.SceneObject.Add(new CollisionEvent());
            watcher.TriggerEnter += other =>
            {
                if (other.SceneObject == game.Hero.SceneObject)
                    answered.Add(pad.SceneObject);
            };
        }

        var faults = new List<string>();
        var touching = new Collider[8];
        foreach (var (pad, own) in pads)
            foreach (var slope in (int[])[-1, 0, 1])
            {
                var centre = pad.Transform.Position.ToVector2();
                // Points from the lane, at x 0, toward the pad's side, and so needs a pad that
                // lies off the middle of the lane.
                var heading = new Vector2(MathF.Sign(centre.X), slope).Normalized;
                game.CloseWindows();
                game.WalkTo(new Vector2(0, clearing.Transform.Position.Z));
                // A slanting run starts as far below or above the pad as the pad is from the lane,
                // so that two held keys lead straight to it. For a pad at (4, 10) and slope 1 the
                // start is (0, 6), four across and four up.
                game.WalkTo(slope == 0
                    ? new Vector2(-heading.X * AcrossTheLane, centre.Y)
                    : new Vector2(0, centre.Y - slope * MathF.Abs(centre.X)));
                // Pads crossed on the way to the start do not belong to the run.
                answered.Clear();
                Key[] keys = [heading.X > 0 ? Key.D : Key.A, .. slope switch { 1 => [Key.W], -1 => [Key.S], _ => (Key[])[] }];
                foreach (var key in keys)
                    game.Send(InputEvent.KeyDown(key));
                var reached = game.PlayUntil(() => answered.Contains(pad.SceneObject), seconds: 2);
                // Marks the entries up to arrival; only those added during the reaction time and
                // the run-out are searched for another pad.
                var before = answered.Count;
                game.Play(Reaction);
                foreach (var key in keys)
                    game.Send(InputEvent.KeyUp(key));
                game.Play(0.3);

                var run = $"{pad.SceneObject.Name} by {string.Join("+", keys)}";
                // The query fills the shared buffer and returns how many it found, so the slice
                // drops leftovers of earlier runs. At most eight colliders are seen.
                var stands = touching[..Physics.OverlapSphere(game.Hero.Position + Vector3.Up, 0.55f, touching,
                        LayerMask.Of(GameLayers.Buildings), TriggerPolicy.Ignore)]
                    .Where(stand => !own.Any(building => IsWithin(stand.Transform, building))).ToArray();
                // Reports one fault a run, with the missed pad first, since the other two findings
                // mean little if he never got there.
                if (!reached)
                    faults.Add($"{run}: never reached it");
                else if (answered.Skip(before).FirstOrDefault(other => other != pad.SceneObject) is { } other)
                    faults.Add($"{run}: ran on onto {other.Name}");
                else if (stands.FirstOrDefault() is { } stand)
                    faults.Add($"{run}: ran into {stand.SceneObject.Name} of {stand.Transform.Parent?.SceneObject.Name}");
            }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Climbs from the collider toward the root, so a building counts as its own part and so does
    /// anything nested in it at any depth.
    /// </summary>
    private static bool IsWithin(Transform part, Transform building)
    {
        for (var step = part; step is not null; step = step.Parent)
            if (step == building)
                return true;
        return false;
    }
}
