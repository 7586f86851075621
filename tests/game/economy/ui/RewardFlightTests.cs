/*
 * Checks that reward icons fly from where a reward was won to its counter, with the right sound,
 * and that hiding the HUD clears them away. Each reward has a helper that sets up its situation,
 * triggers it, and returns the expected paths with the start of the clip's name. Trace then plays
 * until nothing is flying and notes each icon's first and last place, which the test compares with
 * the paths. The ends of a path are functions, so they are worked out only at the comparison,
 * after the flight.
 */
using Path = (System.Func<System.Numerics.Vector2> From, System.Func<System.Numerics.Vector2> To);

namespace Grovara.Tests;

public sealed class RewardFlightTests
{
    // A screen of 540 by 960; an icon's last pose lies a frame short of its counter.
    private const float Near = 30;

    public static TheoryData<string> Rewards => ["sign-in", "trade", "sawmill upgrade", "planted seed"];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_is_seen_to_fly_from_where_it_was_won_to_its_counter_and_heard_to_land(string reward)
    {
        // The wizard's trade needs its own scenario; the other three rewards share one save that
        // holds wood in stock, a sawmill at level 4 and one bonus seed.
        using var game = reward == "trade" ? WizardScenario.AtHisFirstVisit() : new Playthrough(Saves.PastTheHints()
            .With(HomeScenario.StockKey, 2000f).With("SawmillLevel", 4).With("BonusSeedsAmount", 1));
        var flights = game.Hud.rewardFlights;
        var (expected, sound) = reward switch
        {
            "sign-in" => SignIn(game),
            "trade" => Trade(game),
            "sawmill upgrade" => UpgradeTheSawmill(game),
            _ => Plant(game),
        };

        var traced = Trace(game, flights);

        // Matched in both directions: every expected path needs an icon, and every icon seen needs
        // an expected path, so a stray flight fails as surely as a missing one.
        Assert.All(expected, path => Assert.Contains(traced, icon => IsNear(icon, path)));
        Assert.All(traced, icon => Assert.Contains(expected, path => IsNear(icon, path)));
        Assert.Empty(flights.Flying);
        Assert.Contains(Ear.Heard(), clip => clip.StartsWith(sound, StringComparison.Ordinal));

        static bool IsNear((Vector2 First, Vector2 Last) icon, (Func<Vector2> From, Func<Vector2> To) path) =>
            Vector2.Distance(icon.First, path.From()) < Near && Vector2.Distance(icon.Last, path.To()) < Near;
    }

    [Fact]
    public void Icons_in_the_air_when_the_hud_is_hidden_go_back_to_the_pool()
    {
        using var game = Playthrough.PastTheHints();
        var flights = game.Hud.rewardFlights;
        game.Press(game.Buttons.Btn_Singin);
        game.Press(game.Hud.EverydaySignInUI.Btn_Signin);
        Assert.NotEmpty(flights.Flying);

        // Hidden for a second and shown again, to see that the icons neither resume their flight
        // nor stay visible as active children.
        flights.SceneObject.Active = false;
        game.Play(1);
        flights.SceneObject.Active = true;
        game.Play(1);

        Assert.Empty(flights.Flying);
        Assert.DoesNotContain(flights.Transform.Children, child => child.SceneObject.Active);
    }

    private static (Path[], string Sound) SignIn(Playthrough game)
    {
        var window = game.Hud.EverydaySignInUI;
        game.Press(game.Buttons.Btn_Singin);
        game.Play(0.5);
        // The day's place is fixed before the press, while the window is known to be open.
        var day = At(window.ItemListParent.Children[0]);
        game.Press(window.Btn_Signin);
        return ([(day, At(game.Hud.rewardFlights.moneyCounter))], "Coin");
    }

    private static (Path[], string Sound) Trade(Playthrough game)
    {
        // One offer with known numbers replaces the wizard's stock: two seeds for 5 coins, exactly
        // the money given below.
        game.Assets.Wizard.Stock.wizardShopFirstItems =
        [
            new()
            {
                priceEntity = new PriceEntity { priceType = PriceType.Coin },
                priceValue = 5,
                goodsEntity = new GoodsEntity { goodsType = GoodsType.Seed, sprite = PickupIcons.Seed },
                goodsAmount = 2,
            },
        ];
        game.CallOnTheWizard();
        game.Data.Money = 5;
        game.Play(0.5);
        var (pad, flights) = (game.WizardWindow.Pads[0], game.Hud.rewardFlights);
        // A trade makes two flights: the coins go from the money counter to the pad, and the seeds
        // from the pad to the seed counter.
        Path[] paths = [(At(flights.moneyCounter), At(pad.priceImage)), (At(pad.goodsPanelSeedsImage), At(flights.seedCounter))];
        game.Press(pad.buyButton);
        return (paths, "Seed");
    }

    private static (Path[], string Sound) UpgradeTheSawmill(Playthrough game)
    {
        game.Data.Money = 100_000;
        game.WalkTo(game.Clearing.TeleportTarget);
        game.WalkTo(game.Sawmill.collisionEvent);
        game.Play(1);
        game.Press(game.Hud.sawmillUpgradeUI.buyUpgradeButton);

        // The old wood's logs fly to the hero, and each goes on from him to its counter as it lands.
        game.WaitUntil(() => game.Hud.rewardFlights.Flying.Count > 0, seconds: 3);
        // Read once the flight has begun, so the path starts from the place the logs reached, not
        // from where the hero stood earlier.
        var hero = At(game.Data.PlayerData.SellingTreesTravelStartPosition);
        return ([(hero, At(game.Hud.rewardFlights.woodCounter))], "Part pickup");
    }

    private static (Path[], string Sound) Plant(Playthrough game)
    {
        game.WalkTo(new Vector2(0, 22));
        var pouch = At(game.Hud.rewardFlights.seedCounter);
        game.Press(game.Hud.bonusSeedUI.useButton);
        game.WaitUntil(() => game.Data.BonusSeeds == 0, seconds: 3);
        // The tree is looked up only when the path's end is evaluated, after the flight;
        // Assert.Single also demands that exactly one was planted.
        return ([(pouch, () => At(Assert.Single(Scene.FindAll<BonusTree>()).Position)())], "Seed");
    }

    private static Func<Vector2> At(Component widget) => RewardFlights.At(widget);

    private static Func<Vector2> At(Vector3 worldPosition) => RewardFlights.At(worldPosition);

    /// <summary>Where each icon was first and last seen in the air, from now until all have landed.</summary>
    private static List<(Vector2 First, Vector2 Last)> Trace(Playthrough game, RewardFlights flights)
    {
        var seen = new Dictionary<Image, (Vector2 First, Vector2 Last)>();
        // The icons are already in the air, so their starting places are taken before any further
        // frame moves them.
        Record();
        game.FrameEnded += Record;
        game.WaitUntil(() => flights.Flying.Count == 0, seconds: 3);
        game.FrameEnded -= Record;
        return [.. seen.Values];

        void Record()
        {
            foreach (var icon in flights.Flying)
            {
                var place = icon.Transform.Position.AsVector2();
                // Keeps the first place and overwrites the last. An icon seen at (10, 10), (40,
                // 60) and (90, 200) ends as (10, 10) and (90, 200).
                seen[icon] = seen.TryGetValue(icon, out var trace) ? (trace.First, place) : (place, place);
            }
        }
    }
}
