/*
 * Makes the wizard's portrait from his model parts and a coin pile from flat figures. Both are
 * static fields, so they are made once and shared.
 */
using static Grovara.Content.Figure;
using static Grovara.Content.IconArt;
using static Grovara.Content.IconPalette;

namespace Grovara.Content;

/// <summary>The pictures in the wizard's window.</summary>
internal static class WizardIcons
{
    public static readonly Sprite Portrait =
        Sprite.FromModel(Bust, new IconView { Yaw = 168, Pitch = 4, Size = 384, OutlineWidth = 0.02f });

    public static readonly Sprite CoinPile = Paint([.. Stack(-17, -30, coins: 5), .. StandingCoin(16, -15)]);

    private static Mesh Bust() => MeshBuilder.Make(bust =>
    {
        bust.Append(WizardModel.Head);
        // Scaled before it is moved, so the squash shortens the beard without shifting the chin it
        // hangs from.
        bust.Append(WizardModel.Beard).Scale(1, 0.8f, 1).Move(WizardFigure.Chin);
        // Grouped so that hat and tip tilt together; the tip is set on the hat while it is still
        // upright.
        bust.Group(hat =>
        {
            hat.Append(WizardModel.Hat);
            hat.Append(WizardModel.HatTip).Move(WizardFigure.HatTop);
        }).Rotate(Quaternion.Euler(WizardFigure.HatTilt)).Move(WizardFigure.Crown);
    });

    /// <summary>
    /// Coins are listed from the bottom up, 14 apart: a stack of five from -30 has its top coin at
    /// 26.
    /// </summary>
    private static IEnumerable<Coat> Stack(float x, float y, int coins) => Enumerable.Range(0, coins).SelectMany(coin => (Coat[])
        [Box(x, y + 14 * coin, 48, 18, 8).InkedIn(DeepGold), Box(x, y + 14 * coin + 3, 44, 10, 5).In(Gold)]);

    private static Coat[] StandingCoin(float x, float y) =>
    [
        Circle(x, y, 26).InkedIn(Gold),
        Circle(x, y, 19).In(DeepGold),
        Star(5, 13, 6).Grown(2).Moved(x, y).In(PaleGold),
    ];
}
