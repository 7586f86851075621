namespace Grovara.Playtest;

/// <summary>
/// Plays as a sensible player would, by pointer and keys and without videos: fells trees until it can afford something,
/// goes home to sell and buy, and returns to where it left off. It looks at the scene, and never changes it.
/// </summary>
public sealed class CampaignBot
{
    /// <summary>Nobody runs home for every single level.</summary>
    private static readonly TimeSpan ShortestOuting = TimeSpan.FromSeconds(50);

    private static readonly TimeSpan LongestWithoutPurchase = TimeSpan.FromMinutes(20);

    /// <summary>From nearer than this, running home is as quick as the stone.</summary>
    private const float TeleportDistance = 20;

    private const double BlinkSeconds = 1;
    private const double LogFlightSeconds = 1;
    private const double ReadingSeconds = 3;

    private readonly Playthrough game;
    private readonly Hands hands;
    private readonly Woodcutter woodcutter;
    private readonly Budget budget;
    private readonly List<Purchase> purchases = [];
    private TimeSpan outingStart;

    /// <summary>Where the next home is for sale, once the bot has come by it.</summary>
    private Bounds? nextHome;

    public CampaignBot(Playthrough game)
    {
        this.game = game;
        var sight = new Lookout(game);
        hands = new Hands(game, sight);
        woodcutter = new Woodcutter(game, sight, hands);
        budget = new Budget(game);
    }

    public event Action<Purchase>? Bought;

    public IReadOnlyList<Purchase> Purchases => purchases;

    /// <summary>The time that the bot has been playing.</summary>
    public TimeSpan Played { get; private set; }

    public int Homes => budget.LevelOf(Ware.Home);

    public int Teleports { get; private set; }

    private bool IsWhirling => game.Hero.animationsController.inSkill;

    private Ware Wish => budget.Wish(knowsNextHome: nextHome is not null);

    /// <summary>Plays on until the condition holds between two errands, and leaves the hero standing.</summary>
    /// <exception cref="PlayFailure">The game logged an error, or the bot is stuck.</exception>
    public void PlayUntil(Func<bool> condition)
    {
        game.FrameEnded += CountTime;
        try
        {
            while (!condition())
                RunAnErrand();
        }
        finally
        {
            game.FrameEnded -= CountTime;
        }
    }

    private void CountTime() => Played += TimeSpan.FromSeconds(1 / game.FramesPerSecond);

    private void RunAnErrand()
    {
        if (Played - (purchases.LastOrDefault()?.Time ?? TimeSpan.Zero) > LongestWithoutPurchase)
            throw new PlayFailure($"The hero is stuck at {game.Place}: he has long been unable to buy anything.");

        NoticeHomeForSale();
        if (IsWhirling)
            woodcutter.Work();
        else if (Wish == Ware.Home && budget.CanPayFor(Ware.Home))
            BuyHome();
        else if (Played - outingStart > ShortestOuting && budget.Wealth >= budget.PriceOf(Wish))
            VisitHome();
        else
            woodcutter.Work();
    }

    private void NoticeHomeForSale()
    {
        if (game.Data.BuildingsData is BuildingsChunk clearing && clearing.BuildingIndex == Homes)
            nextHome = clearing.activateBuildingsUIInteractable.collisionEvent.Collider.Bounds;
    }

    private void VisitHome()
    {
        var workplace = game.Place;
        GoHome();
        CollectAtSawmill();
        Sell();
        SignIn();
        while (Wish is not Ware.Home and var ware && budget.CanPayFor(ware))
            Upgrade(ware);

        if (Wish != Ware.Home || !budget.CanPayFor(Ware.Home))
            hands.RunTo(workplace, () => game.Place.Y >= workplace.Y);
        outingStart = Played;
    }

    private void GoHome()
    {
        var home = Lookout.OnTheGround(game.Data.HomeTeleportPosition);
        if (!game.Data.IsTeleportCollected || Vector2.Distance(game.Place, home) < TeleportDistance)
        {
            hands.RunTo(home, () => Vector2.Distance(game.Place, home) < ForestMeasures.HalfWidth / 2);
            return;
        }

        hands.Press(game.Hud.teleportStoneUi.teleportButton);
        game.WaitUntil(() => Vector2.Distance(game.Place, home) < 1, seconds: 5);
        game.Play(BlinkSeconds);
        Teleports++;
    }

    private void CollectAtSawmill()
    {
        hands.StepInto(Building<Sawmill>().collectCollision.Collider.Bounds);
        hands.Wait(LogFlightSeconds);
    }

    private void Sell()
    {
        var wealth = budget.Wealth;
        hands.StepInto(Building<Shop>().Require<Collider>().Bounds);
        hands.WaitUntil(() => game.Money >= wealth, "the shop to pay");
    }

    private void SignIn()
    {
        if (!EverydaySignInMgr.Instance.IsTodaySignin)
            return;

        hands.Press(hands.Buttons.Btn_Singin);
        game.Play(ReadingSeconds);
        game.Press(hands.Buttons.EverydaySignInUI.Btn_Signin);
    }

    private void Upgrade(Ware ware)
    {
        if (ware == Ware.Axe)
            Buy(ware, Building<Grindstone>().collisionEvent.Collider.Bounds, game.Hud.axeUpgradeUI.buyUpgradeButton);
        else
            Buy(ware, Building<Sawmill>().collisionEvent.Collider.Bounds, game.Hud.sawmillUpgradeUI.buyUpgradeButton);
    }

    private void BuyHome()
    {
        Buy(Ware.Home, nextHome!.Value, game.Hud.activateBuildingsUI.buyButton);
        nextHome = null;
        hands.Wait(BlinkSeconds);
    }

    private void Buy(Ware ware, Bounds counter, Button button)
    {
        var (level, price) = (budget.LevelOf(ware) + 1, budget.PriceOf(ware));
        hands.StepInto(counter);
        hands.Press(button);
        if (budget.LevelOf(ware) != level)
            throw new PlayFailure($"{ware} {level} was not sold for {price}, with {game.Money} in the purse.");

        purchases.Add(new Purchase(Played, ware, level, price));
        Bought?.Invoke(purchases[^1]);
    }

    private static T Building<T>() where T : Component =>
        Scene.Find<T>() ?? throw new PlayFailure($"There is no {typeof(T).Name} at home.");
}
