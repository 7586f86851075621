/*
 * Compares rectangles on the screen: those of HUD widgets, popups and windows against those of the
 * hero, the texts and the parts of the home. Each test brings the game to one situation, lets it
 * play on briefly so that the layout and the camera can follow, and then measures. WindowParts and
 * HomeTexts collect what is shown at the moment of the call, and AssertClear reports every
 * overlapping pair. Since an empty collection overlaps nothing, tests also assert that the
 * expected things are there.
 */
namespace Grovara.Tests;

/// <summary>At every window shape, what the HUD shows beside the home leaves its pads, signs and stock in sight.</summary>
public sealed class HomeInSightTests
{
    /// <summary>
    /// Width, then height, from a tall 411 by 960 to a wide 1680 by 720. Test classes for the
    /// home's popups and captions draw on the same list, so a shape added here runs there too.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 411, 960 }, { 540, 960 }, { 720, 960 }, { 1280, 720 }, { 1680, 720 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_steering_hint_and_every_bonus_bar_leave_the_home_in_sight(int width, int height)
    {
        // Starts without skipping the hints, because the steering hint is one of the widgets to be
        // measured.
        using var game = new Playthrough(configure: options => options with { ScreenSize = new Vector2Int(width, height) });
        game.Press(game.Hud.mainTutorial.hideTutorialButton);
        var pickups = game.Assets.Pickups;
        // One pickup of each kind is put a unit above the hero's position, within his reach, so
        // that all four bonus bars come up together.
        foreach (var bonus in (TreeCollectable[])[pickups.AttackSpeed, pickups.Damage, pickups.Range, pickups.Rain])
            ObjectPool.PullOrCreate(bonus).Position = game.Hero.Position + Vector3.Up;
        game.Play(2);

        var hud = new[] { game.Hud.joystickTutorial.Require<UIRect>() }
            .Concat(Scene.FindAll<BonusProgressBar>().Select(bar => bar.Require<UIRect>()))
            .Where(widget => widget.SceneObject.IsActiveInScene)
            .Select(widget => (Widget: widget.SceneObject.Name, Area: widget.ScreenArea))
            .ToArray();
        // The steering hint and four bonus bars. Inactive widgets were filtered out above, so a
        // bar that failed to appear is caught here instead of passing unseen.
        Assert.Equal(5, hud.Length);

        foreach (var text in HomeTexts())
        {
            var area = OnScreen([text]);
            var covering = hud.Where(widget => widget.Area.Overlaps(area)).Select(widget => widget.Widget);
            Assert.True(!covering.Any(), $"\"{text.Text}\" at {area} lies under {string.Join(", ", covering)}.");
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_popups_of_a_collection_leave_the_sawmills_stock_in_sight(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        game.Minimize(TimeSpan.FromHours(3));
        var sawmill = Scene.Find<Sawmill>()!;
        var stock = sawmill.capacityLabels[0];
        game.WalkTo(sawmill.collectCollision);

        // Counts sightings, not popups: one popup that lasts ten steps adds ten. It only has to
        // differ from zero, to prove that the loop compared something.
        var seen = 0;
        // Thirty steps of 0.05 make 1.5 seconds, sampled finely because popups move and a single
        // look could miss an overlap.
        for (var step = 0; step < 30; step++)
        {
            game.Play(0.05);
            foreach (var popup in Scene.FindAll<PopupObject>())
            {
                seen++;
                var area = OnScreen(popup.SceneObject.FindAll<Renderer>());
                Assert.False(area.Overlaps(OnScreen([stock])), $"A popup at {area} covers the stock at {OnScreen([stock])}.");
            }
        }

        Assert.NotEqual(0, seen);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_buildings_window_leaves_the_hero_on_its_pad_and_every_text_of_the_home_in_sight(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        // The wood is unlocked before going out so that the wizard's shop is there to visit; the
        // assertion on its visibility below holds the test to that.
        game.UnlockWood(game.Assets.Wizard.Habits.FirstSpawnTreeTypeInZone);
        game.GoOut();
        var (clearing, hud) = (Home(game), game.Hud);
        AssertInSight(game, clearing.grindstone.collisionEvent, hud.axeUpgradeUI);
        AssertInSight(game, clearing.sawmill.collisionEvent, hud.sawmillUpgradeUI);
        Assert.True(clearing.wizardShop.IsVisible);
        AssertInSight(game, clearing.wizardShop.collisionEvent, hud.wizardShopUi);

        // Far enough along the lane that another home is the nearest, so Home is asked again; the
        // earlier variable still means the first one.
        game.JumpTo(new Vector2(0, 171));
        var next = Home(game);
        AssertInSight(game, next.activateBuildingsUIInteractable, hud.activateBuildingsUI);
        // HomeTexts passes over invisible texts, so without this check a missing zone sign would
        // count as being in sight.
        Assert.True(next.zoneNumberBillboardText.IsVisible);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_wizards_close_button_leaves_his_cauldron_in_sight(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        game.UnlockWood(game.Assets.Wizard.Habits.FirstSpawnTreeTypeInZone);
        game.GoOut();
        var clearing = Home(game);
        game.WalkTo(new Vector2(0, clearing.Transform.Position.Z));
        game.WalkTo(clearing.wizardShop.collisionEvent);
        game.Play(0.5);
        var close = game.Hud.wizardShopUi.exitButton.Require<UIRect>().ScreenArea;

        // The pot's outline: rings round its belly and its rim, as wide as the stand's obstacle around it.
        var brew = clearing.wizardStand.SceneObject.FindChild("Bubbles")!.Transform.Position;
        // Takes the radius of the capsule nearest to the brew on the ground plane, since the stand
        // may hold other capsules besides the pot's.
        var rim = clearing.wizardStand.SceneObject.FindAll<CapsuleCollider>()
            .MinBy(pot => Vector2.Distance(pot.Transform.Position.ToVector2(), brew.ToVector2()))!.Radius;
        // Samples 48 points: 24 steps of 15 degrees, each at half the brew's height and at its
        // full height. Step 6, for example, is a quarter turn and lies at the brew's x and its z
        // plus the radius.
        var covered = Enumerable.Range(0, 24).SelectMany(step => (float[])[brew.Y / 2, brew.Y], (step, lift) =>
                Camera.Main!.WorldToScreen(new Vector3(brew.X + rim * MathF.Cos(step * MathF.Tau / 24), lift,
                    brew.Z + rim * MathF.Sin(step * MathF.Tau / 24))).AsVector2())
            .Where(close.Contains).ToArray();
        Assert.True(covered.Length == 0, $"The close button at {close} lies over the cauldron at {string.Join(", ", covered)}.");
    }

    /// <summary>Where the lane leaves the home for the forest, the camera follows the hero, and the shop is at the edge.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_shops_sign_reads_whole_from_the_lane_out_of_the_home(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        var clearing = Home(game);
        game.WalkTo(new Vector2(0, clearing.Transform.Position.Z + 10));
        game.Play(2);
        var sign = OnScreen([clearing.saleBillboard.SceneObject.Find<WorldText>()!]);
        // The sign's box has its sides along the screen's, so it is wholly inside the view once
        // its lowest and highest corners are.
        var view = new Rect(0, 0, width, height);
        Assert.True(view.Contains(sign.Min) && view.Contains(sign.Max), $"The sign's lettering at {sign} is cut by the view.");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_trial_offer_leaves_the_hero_in_the_forest_and_by_the_campfire_and_the_way_out_of_the_home_in_sight(
        int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        var offer = game.Hud.WeaponTrialUI;
        var clearing = Home(game);
        game.JumpTo(new Vector2(0, 40));
        // Felling this tree is what brings up the offer, and the check for window parts below
        // fails if it does not.
        game.SwingsToFell(game.Plant(new Vector3(1.5f, 0, 0), type: 2));
        var window = WindowParts(offer.node);
        Assert.NotEmpty(window);
        AssertClear(window, [("the hero", OnScreen(game.Hero.SceneObject.FindAll<Renderer>().Where(part => part.IsVisible)))]);

        // Home by the campfire, in front of it, where the way in from the zone before comes past.
        var campfire = clearing.homeProps.SceneObject.FindChild("Flame")!.Transform.Position;
        game.Hero.TeleportToBase();
        // Walks up the lane first and only then sideways, ending two units from the flame on its
        // higher z side.
        game.WalkTo(new Vector2(0, campfire.Z + 2));
        game.WalkTo(new Vector2(campfire.X, campfire.Z + 2));
        game.Play(1);
        // The offer has to have lasted through the trip home, or the comparison below would have
        // no window parts to test.
        Assert.True(offer.node.Active);
        var fire = clearing.homeProps.SceneObject.FindAll<Renderer>().Where(part => part.SceneObject.Name is "Flame" or "Embers");
        AssertClear(WindowParts(offer.node),
        [
            ("the hero", OnScreen(game.Hero.SceneObject.FindAll<Renderer>().Where(part => part.IsVisible))),
            ("the campfire", OnScreen(fire)), ("the way out of the home", WayOut(clearing)),
        ]);
    }

    /// <summary>The yard's path where it leaves the round of the yard, back toward the zone before: its last three units.</summary>
    private static Rect WayOut(BuildingsChunk clearing)
    {
        // Exactly one renderer may bear this name, as Single throws on none and on several.
        var yard = (MeshRenderer)clearing.SceneObject.FindAll<Renderer>().Single(part => part.SceneObject.Name == "Yard");
        var ground = yard.Mesh!.GetPositions().Select(yard.Transform.TransformPoint).ToArray();
        // The lowest z of the mesh in world space is the far end of the path. With an end at -12,
        // the vertices below -9 are kept. The lowest vertex itself always qualifies, so the
        // aggregates below have a point to start from.
        var end = ground.Min(point => point.Z);
        var pixels = ground.Where(point => point.Z < end + 3).Select(point => Camera.Main!.WorldToScreen(point).AsVector2()).ToArray();
        return Rect.FromMinMax(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_expanded_wood_column_of_thirteen_types_leaves_the_home_in_sight(int width, int height)
    {
        using var game = Playthrough.PastTheHints(screenSize: new(width, height));
        var pickups = game.Assets.Pickups;
        foreach (var bonus in (TreeCollectable[])[pickups.AttackSpeed, pickups.Damage, pickups.Range, pickups.Rain])
            ObjectPool.PullOrCreate(bonus).Position = game.Hero.Position + Vector3.Up;
        // Type 1 gets 10 pieces and type 13 gets 130, so no type is left at zero and each has a
        // pad to show.
        for (var type = 1; type <= 13; type++)
            game.Data.AddTreesAmount(type, 10 * type);
        game.Play(1);
        game.Minimize(TimeSpan.Zero);
        game.GoOut();
        Assert.True(game.Wizard.IsVisible);
        // The bonuses must still be running after the way out, because their bars take up room on
        // the HUD beside the column.
        Assert.Equal(4, Scene.FindAll<BonusProgressBar>().Count(bar => bar.SceneObject.IsActiveInScene));
        var column = game.Hud.treesAmountPadsController;
        game.Press(column.expendButton);
        game.Play(2);

        // Measured only after the column was expanded and given two seconds; the button is added
        // because it covers the view as well.
        var pads = column.podsRoot.SceneObject.FindAll<TreeAmountPad>().Select(pad => pad.recctTransform.ScreenArea)
            .Append(column.expendButton.Require<UIRect>().ScreenArea)
            .ToArray();
        // Thirteen pads and the button.
        Assert.Equal(14, pads.Length);
        var clearing = (BuildingsChunk)game.Data.BuildingsData!;
        var home = new (string Name, Transform Part)[]
        {
            ("the shop", clearing.shop.Transform), ("the shop's sign", clearing.saleBillboard), ("the queue", clearing.queueContainer),
            ("the sawmill", clearing.sawmill.Transform), ("the grindstone", clearing.grindstone.Transform),
            ("the wizard", clearing.wizardShop.Transform), ("the wizard's stand", clearing.wizardStand),
            ("the zone's sign", clearing.zoneNumberBillboard),
        };
        var view = new Rect(0, 0, width, height);
        // A part fails when either corner of its box leaves the view or when any pad overlaps it.
        // Each renderer is measured alone, so the message names the very part and the gaps between
        // parts are not held against the HUD.
        var hidden = home.SelectMany(place => place.Part.SceneObject.FindAll<Renderer>()
                .Where(renderer => renderer.IsVisible)
                .Select(renderer => (Place: place.Name, Part: renderer.SceneObject.Name, Area: OnScreen([renderer]))))
            .Where(seen => !(view.Contains(seen.Area.Min) && view.Contains(seen.Area.Max)) || pads.Any(pad => pad.Overlaps(seen.Area)))
            .Select(seen => $"{seen.Part} of {seen.Place} at {seen.Area}")
            .ToArray();
        Assert.True(hidden.Length == 0, $"Out of the view or under the wood: {string.Join("; ", hidden)}.");
    }

    /// <summary>With the hero on the pad, neither he nor a caption, the stock or a sign lies under the window that it opens.</summary>
    private static void AssertInSight(Playthrough game, Component pad, Component window)
    {
        // Windows are closed and the hero goes back to the lane before he steps on the pad, so
        // that the window opens from a fresh entry and no earlier one is measured.
        game.CloseWindows();
        game.WalkTo(new Vector2(0, Home(game).Transform.Position.Z));
        game.WalkTo(pad);
        game.Play(0.5);
        var parts = WindowParts(window.SceneObject);
        Assert.NotEmpty(parts);
        AssertClear(parts, HomeTexts().Select(text => ($"\"{text.Text}\"", OnScreen([text])))
            .Append(("the hero", OnScreen(game.Hero.SceneObject.FindAll<Renderer>().Where(part => part.IsVisible)))));
    }

    /// <summary>
    /// The nearest home by z alone, measured from where the hero is now, so the answer can change
    /// after a jump. At least one home must be loaded.
    /// </summary>
    private static BuildingsChunk Home(Playthrough game) =>
        Scene.FindAll<BuildingsChunk>().MinBy(home => MathF.Abs(home.Transform.Position.Z - game.Hero.Position.Z))!;

    /// <summary>
    /// Checks every sight against every part and lists all the overlaps in one message. It passes
    /// when either side is empty, so callers make sure beforehand that the window shows something.
    /// </summary>
    private static void AssertClear(IEnumerable<(string Name, Rect Area)> window, IEnumerable<(string Name, Rect Area)> sights)
    {
        var hidden = sights.SelectMany(sight => window.Where(part => part.Area.Overlaps(sight.Area))
            .Select(part => $"{sight.Name} at {sight.Area} under {part.Name} at {part.Area}")).ToArray();
        Assert.True(hidden.Length == 0, string.Join("; ", hidden));
    }

    // What a window shows of itself now: its plate, its title and whatever lies on them.
    private static (string Name, Rect Area)[] WindowParts(SceneObject window) => Canvas.ShownGraphics()
        .Intersect(window.FindAll<Graphic>())
        .Select(graphic => (graphic.SceneObject.Name, graphic.Rect.ScreenArea)).ToArray();

    // The captions of the pads, the stock and the signs.
    private static IEnumerable<WorldText> HomeTexts() => Scene.FindAll<WorldText>()
        .Where(text => text.IsVisible && text.SceneObject.FindAbove<BuildingsChunk>() is not null && text.Text.Length > 0);

    /// <summary>
    /// One rectangle for the whole set, including the space between its members; callers that want
    /// a tight box pass a single renderer.
    /// </summary>
    private static Rect OnScreen(IEnumerable<Renderer> renderers) => ScreenBox.Around(renderers);
}
