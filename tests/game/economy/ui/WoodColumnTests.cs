/*
 * Changes the wood held in a running game and reads back what the pads show, either the single
 * collapsed pad or the unfolded column. Collapsed turns the pad's icon back into a type number,
 * and Expanded lists the visible labels from top to bottom, so the tests compare plain numbers and
 * texts. To read the column, a test presses its button and plays half a second, which gives it
 * time to unfold.
 */
namespace Grovara.Tests;

public sealed class WoodColumnTests
{
    [Fact]
    public void The_collapsed_pad_shows_the_newest_wood_in_whole_units_also_after_a_restart()
    {
        using var game = Playthrough.PastTheHints();
        game.Data.AddTreesAmount(1, 4);
        // The fraction is cut off and not rounded, so 2.9 has to read "2".
        game.Data.AddTreesAmount(3, 2.9f);
        Assert.Equal((3, "2"), Collapsed(game));

        game.Restart();
        Assert.Equal((3, "2"), Collapsed(game));

        // This leaves 0.9 of type 3, less than a whole unit, so the pad falls back to type 1 with
        // its 4.
        game.Data.RemoveTreesAmount(3, 2);
        Assert.Equal((1, "4"), Collapsed(game));
    }

    [Fact]
    public void Empty_pads_of_earlier_zones_hide_and_return_with_their_wood()
    {
        using var game = Playthrough.PastTheHints();
        foreach (var type in (int[])[1, 2, 4, 7])
            game.Data.AddTreesAmount(type, type);
        game.Press(game.Hud.treesAmountPadsController.expendButton);
        game.Play(0.5);
        // Each type holds its own number as its amount, so the texts name the types too. The "0"
        // is the empty type 6, kept because it shares a zone with 7, while the empty 3 and 5 are
        // hidden.
        Assert.Equal(["7", "0", "4", "2", "1"], Expanded(game));

        game.Data.RemoveTreesAmount(4, 4);
        Assert.Equal(["7", "0", "2", "1"], Expanded(game));

        game.Data.AddTreesAmount(4, 30);
        Assert.Equal(["7", "0", "30", "2", "1"], Expanded(game));
    }

    [Fact]
    public void Wood_of_a_new_type_that_comes_while_the_column_unfolds_gets_its_pad()
    {
        using var game = Playthrough.PastTheHints();
        game.Press(game.Hud.treesAmountPadsController.expendButton);

        // The half second is played only after this gain, so the new pad has to join a column that
        // is still unfolding.
        game.Data.AddTreesAmount(2, 1);
        game.Play(0.5);

        Assert.Equal(["1", "0"], Expanded(game));
    }

    [Fact]
    public void The_publishers_widget_keeps_under_the_column_and_is_hidden_when_it_shows_itself()
    {
        using var game = Playthrough.PastTheHints();
        var (column, spot) = (game.Hud.treesAmountPadsController, Scene.Find<CrossPromoPositionController>()!.Transform);
        // The gap is measured while the column is folded, and must be the same once the column has
        // grown downwards.
        var (lowestBefore, gap) = (column.LowestPoint, column.LowestPoint - spot.Position.Y);
        game.Data.AddTreesAmount(3, 1);

        game.Press(column.expendButton);
        game.Play(0.5);
        PelluxCrossPromo.Current.Show();

        Assert.True(column.LowestPoint < lowestBefore);
        Assert.Equal(gap, column.LowestPoint - spot.Position.Y, 0.01f);
        Assert.False(PelluxCrossPromo.Current.IsShown);
    }

    private static (int Type, string Amount) Collapsed(Playthrough game)
    {
        var pad = game.Hud.treesAmountPadsController.amountPadItem;
        // Types count from 1 but GetTreeIcon from 0, hence the minus one. First throws if none of
        // the 30 icons matches.
        var type = Enumerable.Range(1, 30).First(type => game.Assets.World.Zones.GetTreeIcon(type - 1) == pad.GetSprite());
        return (type, pad.amountText.Text);
    }

    private static IEnumerable<string> Expanded(Playthrough game) => game.Hud.treesAmountPadsController.podsRoot.SceneObject
        .FindAll<Label>()
        .Where(label => label.IsActiveAndEnabled)
        .OrderByDescending(label => label.Transform.Position.Y)
        .Select(label => label.Text);
}
