namespace Grovara.Content;

/// <summary>The money at the top of the screen: a coin on the end of a pill, which jumps at every change.</summary>
internal static class MoneyRecipe
{
    public static Label Build(SceneObject parent)
    {
        var pill = parent.Pill("Money", HudPlaces.Money).SceneObject;
        var amount = pill.Text("Amount", Place.Fill(42, 0, 16, 2), TextStyle.Bold(29), "0");
        var coin = pill.Picture("Coin", Place.At(Anchor.Left, 12, 0, 58, 58), Icons.Coin);
        coin.SceneObject.Add(new BumpOnChange { label = amount });
        return amount;
    }
}
