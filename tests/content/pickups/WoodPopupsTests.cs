namespace Grovara.Tests;

/// <summary>
/// The wood that comes in while the hero chops rises in popups that can each be read. Single logs that came in a few at a
/// time, as they do with the Reach bonus, rose in columns of icons on either side of him.
/// </summary>
public sealed class WoodPopupsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Popups_of_wood_gained_while_chopping_rise_apart(bool withReach)
    {
        using var game = Playthrough.PastTheHints();
        if (withReach)
            ObjectPool.PullOrCreate(game.Assets.Pickups.Range).Position = game.Hero.Position + Vector3.Up;
        game.Play(1);
        game.Data.AxeLevel = 30;
        game.JumpTo(new Vector2(0, 40));

        var wood = game.Data.GetTreesAmount(1);
        var (seen, overlaps) = (new HashSet<PopupObject>(), new List<string>());
        for (var step = 0; step < 200; step++)
        {
            if (step % 20 == 0)
                game.Steer(Forest.Trees.Select(tree => tree.Position.ToVector2() - game.Place).MinBy(way => way.Length()));
            else if (step % 20 == 4)
                game.LetGo();
            game.Play(0.05);
            var shown = Scene.FindAll<PopupObject>()
                .Select(popup =>
                    (Popup: popup, Area: ScreenBox.Around(popup.SceneObject.FindAll<Renderer>().Where(part => part.IsVisible))))
                .Where(popup => popup.Area.Width > 0)
                .ToArray();
            seen.UnionWith(shown.Select(popup => popup.Popup));
            foreach (var (one, other) in shown.SelectMany((one, at) => shown.Skip(at + 1).Select(other => (one, other))))
                if (one.Area.Overlaps(other.Area))
                    overlaps.Add($"{one.Area} and {other.Area}");
        }

        Assert.True(game.Data.GetTreesAmount(1) - wood >= 4 && seen.Count >= 2, $"{seen.Count} popups.");
        Assert.True(overlaps.Count == 0, $"{overlaps.Count} times two overlapped, such as {string.Join("; ", overlaps.Take(4))}.");
    }

    /// <summary>
    /// A numbered popup is drawn in two states: its pictures, and its number with its outline. Drawn from far to near, the
    /// popups beside each other took a call for each state of each, and the number's outline one more.
    /// </summary>
    [Fact]
    public void Numbered_popups_side_by_side_take_the_draw_calls_of_one()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpTo(new Vector2(0, 30));

        // Nothing for him to swing at: the swing's trail is drawn over everything too, and may pass behind a popup.
        foreach (var tree in Forest.Trees.Where(tree => Vector2.Distance(tree.Position.ToVector2(), game.Place) < 8).ToList())
            tree.SceneObject.Active = false;
        var list = new DrawList();
        var calls = new List<(int Popups, int Calls)>();
        for (var gain = 0; gain < 8; gain++)
        {
            game.Data.AddTreesAmount(1 + gain % 2, 5 + gain);
            game.Play(0.25);
            list.Capture();
            calls.Add((Scene.FindAll<PopupObject>().Count(popup => popup.textField is { IsVisible: true }),
                list.Blended.Batches.ToArray().Count(batch => batch.State.OnTop)));
        }

        Assert.Equal(3, calls.Max(shown => shown.Popups));
        Assert.All(calls, shown => Assert.Equal(2, shown.Calls));
    }
}
