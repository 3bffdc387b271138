/*
 * Checks where parts of the interface land on the screen, mostly once for each window shape in
 * Shapes. A typical test gets a host from Returning, brings a window, bubble or arrow into view,
 * lets time pass and compares boxes in pixels, with y growing upwards. BoxOf makes such a box from
 * what the last layout left in a UiRect, and Overlap, Inside and Mark.Meets compare boxes, so a
 * layout has to run after a change and before a comparison. Two tests need no window shape and try
 * Stack and Wallets.Board alone.
 */
namespace Underlode.Content.Tests;

public sealed class WindowLayoutTests
{
    /// <summary>The fewest pixels between a window's edge and a bubble or label that stands near it.</summary>
    private const float EdgeGap = 4;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_window_fits_the_screen_and_only_its_own_buttons_can_be_clicked(int width, int height)
    {
        using var host = Returning(width, height);
        host.Runtime.Scenes.Load(1);
        host.Until(() => host.CanClick("Start")).Frames();
        Array.ForEach(Items.Picks[1..], host.Find<Inventory>().AddBlueprint);
        host.Find<InGame>().OnNextLevelClick(() => { });

        // The HUD cannot be closed, so it comes last.
        foreach (var window in host.FindAll<Window>().OrderBy(window => window switch { LevelTarget => 0, InGame => 2, _ => 1 }))
        {
            // Looked at one frame after opening and again a second later, so a part that is out of
            // place only at first, or only at rest, is caught. The window is closed before the
            // next one opens, because AssertUsable wants the host's clickable buttons to be this
            // window's alone.
            window.OnOpen(null);
            AssertUsable(host.Frames(), window);
            AssertUsable(host.Seconds(1), window);
            window.OnClose(null);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_stage_bubble_hides_no_stage_nor_the_title_and_the_hint_covers_no_stage(int width, int height)
    {
        using var host = Returning(width, height);

        foreach (int reached in Enumerable.Range(0, 16))
        {
            int level = reached;
            // Saved before the map scene loads, so that the map comes up with this stage as the
            // current one. The copy in a local is needed because a foreach variable cannot be
            // passed by ref.
            DataProvider.SaveByKey(DataProvider.Keys._level, ref level);
            host.Runtime.Scenes.Load(0);
            host.Seconds(1);
            // Sorted by number, so that the index of a stage is the level at which it is the
            // current one.
            var stages = host.FindAll<Stage>().OrderBy(stage => stage.Number).ToArray();
            var current = stages[reached];
            var map = host.Find<GlobalMapController>();
            var hud = host.Root.Subtree().Single(part => part.Name == "Map HUD");
            var (logo, hint) = (Named(hud, "Logo"), Named(hud, "Hint"));
            AssertClear("at rest");

            // Scrolled each way with the keys, in steps, looked at while the map glides and once it rests.
            foreach (var key in (Key[])[Key.S, Key.W, Key.A, Key.D])
            {
                // Each key starts again from the middle, so the steps of one direction do not add
                // to those of the one before.
                map.BringToMiddle(current);
                host.Seconds(1.5f);
                // Once the bubble has gone there is nothing left to check, and further taps in
                // this direction are skipped.
                for (int step = 1; step <= 3 && current._canvas.IsActive; step++)
                {
                    // HoldKeys without a key lets go again, which makes this a tap of 0.08 s.
                    host.HoldKeys(key).Seconds(0.08f).HoldKeys();
                    // Four looks cover the first 0.4 s after the tap, and the wait below brings
                    // the map to rest.
                    for (int look = 1; look <= 4; look++)
                    {
                        host.Seconds(0.1f);
                        AssertClear($"{look * 0.1f} s after {step} taps of {key}");
                    }

                    host.Seconds(1.5f);
                    AssertClear($"at rest after {step} taps of {key}");
                }
            }

            // Scrolled to the end of the path, the first stages come to rest low on the screen.
            foreach (var way in (Vector2[])[-Vector2.UnitX, new(-0.3f, -1)])
            {
                // One way is straight to the left, the other steeply down and a little to the
                // left. Four seconds take the map to its end and one more lets it settle.
                host.HoldStick(way).Seconds(4).ReleaseStick().Seconds(1);
                host.Runtime.Ui.LayOut();
                Assert.All(stages, stage =>
                    Assert.False(Marks(stage).Any(mark => mark.Meets(BoxOf(hint))), $"The hint hides stage {stage.Number}."));
            }

            void AssertClear(string when)
            {
                // A bubble that is not shown can hide nothing, so the check passes without
                // looking.
                if (!current._canvas.IsActive)
                    return;
                host.Runtime.Ui.LayOut();
                var bubble = Named(current.Object, "Panel");
                var ribbon = Named(current.Object, "Header");
                var arrow = BoxOf(Named(current.Object, "Arrow"));
                string whose = $"The bubble of stage {current.Number}, {when},";

                // The ribbon's parts reach furthest up.
                var top = ribbon.Object.Subtree().Max(part => BoxOf(part.Get<UiRect>()).Max.Y);
                // The ribbon is held only to the top edge itself, while the panel below has to
                // keep EdgeGap from all four edges.
                Assert.True(top <= height, $"{whose} is cut off at {top}.");
                Assert.True(IsOnScreen(BoxOf(bubble)), $"{whose} leaves the screen.");
                foreach (var cover in (UiRect[])[bubble, ribbon])
                {
                    Assert.False(Overlap(cover, logo), $"{whose} covers the title.");
                    Assert.False(Overlap(cover, hint), $"{whose} covers the hint.");
                    // The current stage is among these, so the bubble may not hide its own stage
                    // either.
                    foreach (var stage in stages)
                    {
                        // Marks outside the screen are passed over, since nobody could see them
                        // even without the bubble.
                        Assert.False(
                            Marks(stage).Any(mark => mark.IsOnScreen && mark.Meets(BoxOf(cover))),
                            $"{whose} hides stage {stage.Number}.");
                    }
                }

                // Its arrow points at its own stage: one beside another stage's number would seem to point there.
                var (side, middle) = (arrow.Max - arrow.Min, (arrow.Max + arrow.Min) / 2);
                // The box reaches one and a half arrow sizes each way from the arrow's middle. An
                // arrow 20 pixels wide with its middle at x = 100 must have no other stage's mark
                // between 70 and 130, or within that mark's reach of it.
                foreach (var stage in stages.Where(stage => stage != current))
                {
                    Assert.False(
                        Marks(stage).Any(mark => mark.Meets((middle - side * 1.5f, middle + side * 1.5f))),
                        $"{whose} has its arrow beside stage {stage.Number}.");
                }
            }
        }

        // Clear of the edges by a few pixels, so that it does not seem to touch them.
        bool IsOnScreen((Vector2 Min, Vector2 Max) box) =>
            Vector2.LessThanOrEqualAll(new Vector2(EdgeGap), box.Min)
            && Vector2.LessThanOrEqualAll(box.Max, new Vector2(width, height) - new Vector2(EdgeGap));

        // A stage is known by its number, by the padlock or star on its pad, and by the miner on the current one.
        IEnumerable<Mark> Marks(Stage stage)
        {
            // Turns the reaches below, which are in units of the interface, into pixels of this
            // window.
            float scale = host.Runtime.Ui.ScaleOn(host.Runtime.ScreenSize);
            var camera = host.Runtime.Graphics.MainCamera!;
            (string Name, float Height, Vector2 Reach)[] parts =
            [
                ("Number", 0, new Vector2(14, 12)), ("Padlock", 0.4f, Vector2.Zero), ("Star", 0.6f, Vector2.Zero),
                ("Character", 0.5f, Vector2.Zero), ("Character", 1.5f, Vector2.Zero),
            ];
            // The height is added in the world before projection, the reach around the pixel after
            // it. At a scale of 1.5 the number's reach of (14, 12) becomes 21 pixels to each side
            // and 18 up and down. A reach of zero makes the mark a single point. The character
            // gives two marks, low and high on his body.
            foreach (var (name, rise, reach) in parts)
            {
                // Single throws where a part is missing or doubled, so a stage must have each of
                // these parts even while some are inactive.
                var part = stage.Object.Children.Single(child => child.Name == name);
                // A pixel that Clamp leaves unchanged lies on the screen, edges included.
                if (part.IsActive && camera.WorldToScreen(part.Position + rise * Vector3.UnitY) is var (pixel, _))
                    yield return new Mark(pixel, reach * scale, pixel == Vector2.Clamp(pixel, Vector2.Zero, new(width, height)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Neither_a_tutorial_tip_nor_the_blueprint_note_covers_an_arrow_that_shows_the_way(int width, int height)
    {
        // Returning would mark the tutorial as done, so this host is set up by hand as a new
        // player's. The size is set before the scenes start.
        using var host = new TestHost();
        host.Runtime.ScreenSize = new Vector2(width, height);
        GameScenes.Start(host.Runtime);
        host.Until(() => host.CanClick("Start")).Frames().Click("Start").Frames(2);
        foreach (var key in (Key[])[Key.S, Key.D, Key.W, Key.A])
        {
            // Fifty looks of 0.2 s hold each key for at least 10 s, with a check after each step.
            for (int look = 0; look < 50; look++)
                AssertClear($"holding {key} for {look * 0.2f:0.0} s", host.HoldKeys(key).Seconds(0.2f));
        }

        // Deep in a level with a blueprint, the arrow points up to the forge.
        var level = Returning(width, height);
        level.Runtime.Scenes.Load(1);
        level.Until(() => level.CanClick("Start")).Frames().Click("Start").Seconds(1);
        // Giving the reward directly saves digging for it. The digging starts only after "Collect"
        // has been clicked.
        level.Find<PlayGameState>().AddReward(Items.Picks[1]);
        level.Until(() => level.CanClick("Collect")).Click("Collect");
        for (int look = 0; look < 40; look++)
            AssertClear($"digging down for {look * 0.2f:0.0} s", level.HoldKeys(Key.S).Seconds(0.2f));

        // A tip finds its place as a frame begins, so an arrow that shows from that frame on is left clear from the next.
        static void AssertClear(string when, TestHost host)
        {
            // Parts that are faded out entirely are left out, for they cover nothing and cannot be
            // covered.
            var shown = host.Frames().Runtime.Ui.LayOut().Where(node => node.Alpha > 0).Select(node => node.Rect).ToList();
            // Many parts may be called "Panel" or "Icon", so a panel is told by its parent's name
            // and an arrow's icon by that of any ancestor.
            var panels = shown.Where(rect => rect.Object is { Name: "Panel", Parent.Name: "Tip panel" or "Craft hint" });
            var arrows = shown.Where(rect => rect.Object.Name == "Icon" && Within(rect.Object, "Arrow", "Craft arrow")).ToList();
            foreach (var panel in panels)
            {
                Assert.All(arrows, arrow => Assert.False(
                    Overlap(panel, arrow), $"The {panel.Object.Parent!.Name} covers an arrow at {BoxOf(arrow)}, {when}."));
            }
        }

        // Climbs from the part through its parents and gives false once it has passed the root.
        static bool Within(SceneObject? part, params string[] names) =>
            part is not null && (names.Contains(part.Name) || Within(part.Parent, names));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void However_many_picks_there_are_every_card_stays_in_its_well_clear_of_the_tabs_and_totals(int width, int height)
    {
        using var host = Returning(width, height);
        host.Runtime.Scenes.Load(1);
        host.Until(() => host.CanClick("Start")).Frames();
        var inventory = host.Find<Inventory>();
        // Kept as it was before the loop. Each round builds its list from this one, so the extras
        // of 1, 6 and 14 replace each other and do not add up.
        var picks = inventory._pick._items;

        foreach (int extra in (int[])[1, 6, 14])
        {
            // The copies go round the picks at 1 to 5 and leave out the one at 0; the sixth copy,
            // with i = 5, is of pick 1 again. Their ids carry on from the end of the list, so none
            // repeats an index already in use.
            var more = Enumerable.Range(0, extra).Select(i => CopyOf(picks[1 + i % 5], picks.Length + i));
            inventory._pick._items = [.. picks, .. more];
            Array.ForEach(inventory._pick._items[1..], inventory.AddBlueprint);
            (Window Window, string Well, string[] Others)[] windows =
            [
                (host.Find<InventoryCanvas>(), "Well", ["Tabs", "Foot"]),
                (host.Find<CraftCanvas>(), "Shelf", ["Tabs", "Bench"]),
            ];
            foreach (var (window, well, others) in windows)
            {
                window.OnOpen(null);
                host.Seconds(1).Runtime.Ui.LayOut();
                // Only active parts are kept, so that a hidden part of the same name does not make
                // Single throw.
                var parts = window.Object.Subtree().Where(part => part.IsActiveInScene).ToList();
                // This calls the local function below, which hides the class's own Named and
                // searches the active parts of this window.
                var (within, clear) = (Named(well), others.Select(Named).ToArray());
                var shown = parts.Single(part => part.Name == "Page pick").Children.Where(card => card.IsActive).ToList();
                // A card that was never made could not be out of place, so the number of cards is
                // checked first. The craft window shows one pick fewer than the inventory holds.
                Assert.Equal(inventory.GetAllItems(Item.ItemCategory.pick).Count - (window is CraftCanvas ? 1 : 0), shown.Count);
                foreach (var card in shown.Select(card => card.Get<UiRect>()))
                {
                    Assert.True(Inside(card, within), $"{card.Object} of {extra} more leaves the {window.Object}'s {well}.");
                    Assert.All(clear, other => Assert.False(Overlap(card, other), $"{card.Object} covers the {other.Object}."));
                }

                window.OnClose(null);
                UiRect Named(string name) => parts.Single(part => part.Name == name).Get<UiRect>();
            }
        }
    }

    [Fact]
    public void A_stack_puts_each_part_under_the_last_and_fails_where_it_would_run_into_the_foot()
    {
        // Leaves 120 of the 220 for parts. Across and Next move the stack on as they hand out
        // places, so the order of the checks below matters.
        var stack = new Stack("test panel", new Vector2(300, 220), top: 50, foot: 50, inset: 10);

        // The first part starts right under the top of 50, and the inner width is 300 less an
        // inset of 10 on either side.
        Assert.Equal((-50f, 280f), (stack.Across(40).Offset.Y, stack.InnerWidth));
        Assert.Equal(-50 - 40 - Stack.Gap, stack.Next(100, 50).Offset.Y);
        // Parts of 40 and 50 have been placed with a gap after each, which leaves 30 less two gaps
        // above the foot. One more than that must throw.
        Assert.Equal(220 - 50 - (50 + 40 + 50 + 2 * Stack.Gap), stack.Left);
        Assert.Throws<InvalidOperationException>(() => stack.Across(stack.Left + 1));
        // A fresh stack without top or foot has height to spare, so only the width can be the
        // cause of this failure.
        var wide = new Stack("test panel", new Vector2(300, 220), top: 0, foot: 0, inset: 10);
        Assert.Throws<InvalidOperationException>(() => wide.Next(wide.InnerWidth + 1, 1));
    }

    [Fact]
    public void A_row_of_wallets_asked_for_after_their_counter_fails_rather_than_show_0()
    {
        using var host = new TestHost();
        var board = new Wallets.Board();
        // The same call works before the counter is added, so the failure below comes from the
        // order and not from the argument.
        board.NewRow(TargetType.gem);
        board.AddCounter(host.Root);

        Assert.Throws<InvalidOperationException>(() => board.NewRow(TargetType.gem));
    }

    /// <summary>
    /// The sizes that a text may have, read by reflection from the public constants of TextSizes,
    /// so a new constant counts at once. Each has to be a float, or the cast throws as the class is
    /// initialised.
    /// </summary>
    private static readonly float[] Scale =
        [.. typeof(TextSizes).GetFields().Where(field => field.IsLiteral).Select(field => (float)field.GetRawConstantValue()!)];

    /// <summary>Above, beside, below and deep under the forge: the arrow or the sign shows, never one over the other.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_craft_arrow_shows_until_the_forge_sign_is_in_view_and_never_covers_it(int width, int height)
    {
        using var host = Returning(width, height);
        host.Runtime.Scenes.Load(1);
        host.Until(() => host.CanClick("Start")).Frames().Click("Start").Seconds(1);
        host.Find<PlayGameState>().EnableCraftTutorial(true);
        var (miner, forge) = (host.Find<PlayerActor>().Object, host.Find<CraftInteractive>().Object.Position);
        var badge = Named(host.Find<PlayGameState>()._arrow!, "Badge");

        // Offsets of the miner from the forge in world units, with positive y above it. He is put
        // there directly and need not find a way.
        foreach (var (x, y) in ((int, int)[])[(1, 5), (-1, 5), (3, 4), (5, 0), (-6, 1), (2, -5), (0, -10)])
        {
            miner.Position = forge + new Vector3(x, y, 0);
            var screen = host.Seconds(2).Runtime.ScreenSize;
            // Finds the forge's sign by its text. It counts as in view as soon as any piece of its
            // box lies on the screen, so a sign cut by the edge is enough.
            var signs = host.Runtime.Ui.LayOut().Select(node => node.Rect)
                .Where(rect => rect.Object.Find<Label>()?.Text == "CRAFT" && BoxOf(rect) is var (min, max)
                    && Vector2.LessThanAll(min, screen) && Vector2.LessThanAll(Vector2.Zero, max))
                .ToList();
            bool isShown = badge.Object.IsActiveInScene;
            // Both may show at once so long as they stand apart; what fails is neither showing, or
            // the two overlapping.
            Assert.True(isShown || signs.Count > 0, $"Neither the sign nor the arrow shows from {x}, {y}.");
            Assert.False(isShown && signs.Any(sign => Overlap(badge, sign)), $"The arrow covers the sign from {x}, {y}.");
        }
    }

    /// <summary>The three window shapes that the game is made for.</summary>
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1920, 1080 }, { 540, 960 } };

    /// <summary>The game of a player who has been through the tutorial, in a window of a shape.</summary>
    private static TestHost Returning(int width, int height)
    {
        var host = new TestHost();
        host.Runtime.ScreenSize = new Vector2(width, height);
        // Install leaves the choice of scene to the test, which loads the map or a level itself.
        // The preferences below are therefore in place before any scene reads them.
        GameScenes.Install(host.Runtime);
        host.Preferences.SetInt("index", MapScene.DataVersion);
        bool isFirstGame = false;
        DataProvider.SaveByKey(DataProvider.Keys._firstGame, ref isFirstGame);
        return host;
    }

    /// <summary>
    /// Expects the window to be open and laid out. It checks in turn that the window's buttons are
    /// the only ones that respond, that they do something, that texts keep to the scale, that
    /// "Close" is free of the wallets, and that buttons and texts lie on the screen.
    /// </summary>
    private static void AssertUsable(TestHost host, Window window)
    {
        var parts = window.Object.Subtree().Where(part => part.IsActiveInScene).ToList();
        var buttons = parts.Select(part => part.Find<Button>()).OfType<Button>().ToList();
        // The loops below would pass on an empty list, so a window without any button is refused
        // here.
        Assert.NotEmpty(buttons);
        // Compares names in order, so the host must list the buttons as they come in the window's
        // tree. A button of another window that still takes clicks makes the lists differ.
        Assert.Equal(buttons.Where(button => button.Responds).Select(NameOf), host.Buttons.Select(NameOf));
        // A card is bound only to an item that is there to be chosen; one in black does nothing.
        foreach (var button in buttons.Where(button => button.Responds && button.Object.Find<Slot>() is null))
            Assert.True(button.HasListeners, $"{NameOf(button)} is bound to nothing.");

        // A button's caption follows the button's height; every other text keeps to the scale.
        var onButtons = buttons.SelectMany(button => button.Object.Subtree()).ToHashSet();
        // Contains compares floats exactly, so a size that is computed and only comes close to a
        // constant fails.
        foreach (var label in parts.Where(part => !onButtons.Contains(part)).Select(part => part.Find<Label>()).OfType<Label>())
            Assert.True(Scale.Contains(label.Size), $"{NameOf(label)} has a text size of {label.Size}, which is off the scale.");

        // The HUD's wallets stand at the top of the screen, over the top of a tall window.
        var wallets = host.Find<InGame>().Object.Subtree()
            .Where(part => part.Name.StartsWith("Wallet ", StringComparison.Ordinal)).Select(part => part.Get<UiRect>());
        foreach (var close in parts.Where(part => part.Name == "Close").Select(part => part.Get<UiRect>()))
            Assert.All(wallets, wallet => Assert.False(Overlap(close, wallet), $"The close button covers {wallet.Object}."));

        var screen = host.Runtime.ScreenSize;
        foreach (var part in parts.Where(part => part.Components.Any(piece => piece is Button or Label)))
        {
            var rect = part.Get<UiRect>();
            // A rectangle is measured from its own middle, so two opposite corners lie half its
            // size away on either side. ToScreen then gives their pixels.
            foreach (var corner in (Vector2[])[-rect.LaidOutSize / 2, rect.LaidOutSize / 2])
            {
                var pixel = Vector2.Transform(corner, rect.ToScreen);
                Assert.True(pixel == Vector2.Clamp(pixel, Vector2.Zero, screen), $"{NameOf(rect)} reaches {pixel}.");
            }
        }

        string NameOf(Component part) => $"{part.Object} of the {window.Object}";
    }

    /// <summary>
    /// Searches inactive parts too, and throws unless exactly one part has the name.
    /// </summary>
    private static UiRect Named(SceneObject root, string name) => root.Subtree().Single(part => part.Name == name).Get<UiRect>();

    /// <summary>
    /// The box in pixels of a rectangle as last laid out. A size of (100, 40) drawn at twice its
    /// size around (300, 200) gives (200, 160) to (400, 240). Min and Max are taken after the
    /// transform, so the box is in order even if an axis is flipped.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) BoxOf(UiRect rect)
    {
        var (first, second) = (-rect.LaidOutSize / 2, rect.LaidOutSize / 2);
        (first, second) = (Vector2.Transform(first, rect.ToScreen), Vector2.Transform(second, rect.ToScreen));
        return (Vector2.Min(first, second), Vector2.Max(first, second));
    }

    /// <summary>
    /// Allows the inner box to stick out by one pixel on each side, which leaves room for rounding.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect outer) =>
        (BoxOf(inner), BoxOf(outer)) is var ((min, max), (outerMin, outerMax))
        && Vector2.LessThanOrEqualAll(outerMin - Vector2.One, min) && Vector2.LessThanOrEqualAll(max, outerMax + Vector2.One);

    /// <summary>A landmark on the screen, and how far around it a cover hides it.</summary>
    private readonly record struct Mark(Vector2 Pixel, Vector2 Reach, bool IsOnScreen)
    {
        /// <summary>
        /// Widens the box by the reach on each side and asks whether the pixel lies in it, edges
        /// included.
        /// </summary>
        public bool Meets((Vector2 Min, Vector2 Max) box) =>
            Vector2.LessThanOrEqualAll(box.Min - Reach, Pixel) && Vector2.LessThanOrEqualAll(Pixel, box.Max + Reach);
    }

    /// <summary>Another item of the same looks and costs, as a designer would add one at the end of its list.</summary>
    private static Item CopyOf(Item item, int id) => new()
    {
        _id = id,
        _itemCategory = item.Category,
        _title = $"{item.Title} {id}",
        _icon = item.Icon,
        _price = item.Price,
        _blueprint = item.Blueprint,
        _statParameters = item.StatParameters,
    };

    /// <summary>
    /// Boxes that only touch do not overlap: 0 to 10 and 10 to 20 are clear of each other.
    /// </summary>
    private static bool Overlap(UiRect first, UiRect second) =>
        (BoxOf(first), BoxOf(second)) is var ((min, max), (otherMin, otherMax))
        && Vector2.LessThanAll(min, otherMax) && Vector2.LessThanAll(otherMin, max);
}
