/*
 * Plays through the ways between the scenes with the test driver and checks the scene, panels,
 * focus and saved values that each way ends in. TestGame.Start goes through the real start-up as a
 * new player, while TestGame.OnMap begins on the world map, after a callback that may write the
 * save it is to show. The driver's calls chain, and each acts on the running game, so their order
 * is the order of play. A stick or key that is held needs letting go, by ReleaseStick or by
 * HoldKeys without a key. Saved level numbers count from 0, while events, stage names and the LG_
 * keys count from 1.
 */
namespace Underlode.Game.Tests;

/// <summary>The ways between the scenes: first run, tutorial, world map and the two loaders.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// How near, in the XY plane, the miner must come to an arrow before the stick turns to the
    /// next one.
    /// </summary>
    private const float CloseToAnArrow = 0.2f;

    /// <summary>
    /// Covers the whole first run by keyboard. The tips alone give the keys, so a tip that names a
    /// wrong key or tile leaves a wait that never ends well.
    /// </summary>
    [Fact]
    public void A_new_player_follows_the_tips_to_level_one_in_one_session()
    {
        var game = TestGame.Start();
        game.UntilScene("Tutorial");
        var tutorial = game.Find<Tutorial>();
        // The first tip waits for the start of the level, so it must still be hidden here.
        Assert.False(game.Shows(tutorial._tutorialStages[0].TipText));
        game.StartLevel();
        // The tutorial hides the level counter, and the first real level below must show it again.
        Assert.False(game.Windows._inGame._levelCounter.Object.IsActiveInScene);

        foreach (var stage in tutorial._tutorialStages)
        {
            game.Until(() => game.Shows(stage.TipText));
            // The arrow on the corner where he stands has done its work.
            var shown = tutorial._tutorialStages.SelectMany(each => each.Arrows).Where(arrow => arrow.IsActive).ToList();
            // The last arrow of the stage has to be up, and none of another stage may be. Earlier
            // arrows of the same stage may already be off, so their absence is no failure.
            Assert.Contains(stage.Arrows[^1], shown);
            Assert.Empty(shown.Except(stage.Arrows));
            // The animation trigger of a tip doubles as the name of the key to hold. Enum.Parse
            // throws if a trigger is not the name of a key.
            var (goal, key) = (stage.TargetTile.Object.Position, Enum.Parse<Key>(stage.AnimationTrigger));
            // The last stage ends in the win, which takes the controls before he need reach the
            // goal. Without the second condition that stage could wait for a distance that never
            // comes.
            game.HoldKeys(key).Until(() => Vector3.Distance(game.Miner.Object.Position, goal) < 0.2f || !game.CanSteer);
        }

        // HoldKeys without a key lets go of the last direction, so that it isn't carried into the
        // next level.
        game.Press(game.Windows._win._nextButton).HoldKeys().UntilScene("gameplay");

        var levelCounter = game.Windows._inGame._levelCounter;
        Assert.Equal(("1", true), (levelCounter.Text, levelCounter.Object.IsActiveInScene));
        // The tutorial and level one together count as a single session.
        Assert.Equal(1, game.Preferences.GetInt("SessionCountKey"));
        Assert.True(game.Preferences.HasKey("LevelTheme"));
        // A second start goes to the map instead of the tutorial, so the first run has been saved
        // as done.
        Assert.Equal("GlobalMap", game.Restart().Seconds(3).SceneName);
    }

    /// <summary>
    /// A tip changes when its last tile breaks, with the miner a tile short of the corner. One who lets go then, or a
    /// moment later, and steers toward each arrow in turn gets round every corner, up the shaft included.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 0.1f)]
    [InlineData(540, 960, 0.6f)]
    public void A_new_player_who_drags_toward_the_arrows_wins_the_tutorial(int width, int height, float lettingGo)
    {
        var game = TestGame.Start();
        // Set before the tutorial scene comes up, so the scene is laid out and shown at this size
        // from its first frame.
        game.Runtime.ScreenSize = new(width, height);
        game.UntilScene("Tutorial");
        game.StartLevel();

        var stages = game.Find<Tutorial>()._tutorialStages;
        foreach (var stage in stages)
        {
            // Starts again at the first arrow of each stage and grows as the arrows are reached.
            int next = 0;
            // The condition also does the steering: each time it is asked, it aims the stick anew
            // from where the miner is now.
            game.Until(() =>
            {
                // Once he stands in the corner that the last tip ended at, its arrow leaves him in plain view.
                Assert.False(next > 0 && stage != stages[0] && stage.Arrows[0].IsActive, "The arrow still covers him");
                var way = stage.Arrows[next].Position.XY() - game.Miner.Object.Position.XY();
                // Moves on once the arrow is within 0.2, but never past the last: with three
                // arrows, next goes 0, 1, 2 and stays at 2. The way was measured to the old arrow,
                // so the stick turns to the new one at the next check.
                next += way.Length() < CloseToAnArrow && next < stage.Arrows.Length - 1 ? 1 : 0;
                game.HoldStick(Vector2.Normalize(way));
                return stage.TargetTile.GetHealth() <= 0;
            }, within: 15, what: $"the tile of \"{stage.TipText}\"");
            // The stick stays held for this long after the tile breaks. With 0 he lets go at once,
            // with 0.6 he runs on past the point where the tip changed.
            game.Seconds(lettingGo).ReleaseStick();
        }

        // Unless he went on, the last gem shows a tile away.
        game.Until(() =>
        {
            // The stick is moved only while he has the controls. If the win has already taken
            // them, this just waits for its window.
            if (game.CanSteer)
                game.HoldStick(Steer.Left);
            return game.Windows._win.IsOpen;
        });
        game.Press(game.Windows._win._nextButton);
    }

    [Fact]
    public void The_tutorial_leaves_nothing_to_play_on_for_so_its_win_offers_only_next()
    {
        var game = TestGame.Start();
        game.UntilScene("Tutorial");
        game.StartLevel().WinAtOnce();

        Assert.False(game.CanClick(game.Windows._win._continueButton));
        // Leaves time for a late or repeated report, which the exact list of events below would
        // catch.
        game.Seconds(3);
        Assert.Equal(["level 1 start", "level 1 complete"], game.Events);
    }

    [Fact]
    public void The_map_shows_the_page_of_the_current_level_with_locks_and_best_counts()
    {
        // The saved level 22 counts from 0 and is stage 23. With 16 stages to a page it falls on
        // the second page, stages 17 to 32, at index 22 - 16 = 6.
        var game = TestGame.OnMap(() =>
        {
            Saved.Write(Keys._level, 22);
            // The best count is kept under the number that the player sees, hence 23 for the saved
            // level 22.
            Runtime.Current.Preferences.SetInt("LG_23", 2);
        });
        var stages = game.Find<GlobalMapController>()._stages;
        game.Seconds(1);

        Assert.Equal(Enumerable.Range(17, 16).Select(number => $"Stage #{number}"), stages.Select(stage => stage._text.Text));
        // Indexes 0 to 6 can be played, the current stage included, and the other nine of the
        // sixteen are locked.
        Assert.Equal(
            [.. Enumerable.Repeat("Play", 7), .. Enumerable.Repeat("Lock", 9)], stages.Select(stage => stage._buttonText.Text));
        // The three checks split the page: marks on the six stages before the current one, the
        // character on it, locks on those after it.
        Assert.Equal([stages[6]], stages.Where(stage => stage._character.IsActive));
        Assert.Equal(stages[..6], stages.Where(stage => stage._mark.IsActive));
        Assert.Equal(stages[7..], stages.Where(stage => stage._lock.IsActive));
        Assert.True(game.Shows($"2/{Levels.Maps[6].Count(TargetType.gem)}"));

        game.Click("Play").UntilScene("gameplay");

        Assert.Equal(22, Saved.Read<int>(Keys._pickedLevel));
        Assert.Equal(Levels.ThemeOf(6).Colors.Id, game.Preferences.GetInt("LevelTheme"));
        // The contents are compared in the order of the enum's values, so this holds the loaded
        // level to the very map that the page announced.
        Assert.Equal(Levels.Maps[6].Contents, Enum.GetValues<TargetType>().Select(game.State._enviroment.GetLevelContent));
    }

    [Fact]
    public void Scrolling_to_a_locked_stage_shows_its_panel_and_its_button_does_nothing()
    {
        var game = TestGame.OnMap();
        var map = game.Find<GlobalMapController>();
        var (first, second) = (map._stages[0], map._stages[1]);
        // The direction from stage to stage along the ground, with the height left out.
        var way = Vector3.Normalize(second.Object.Position.RemoveY() - first.Object.Position.RemoveY());

        // The stick drags the map, so pushing it against the way brings the second stage to the
        // middle. The second of rest lets the map settle before the click.
        game.HoldStick(-new Vector2(way.X, way.Z)).Until(() => second._canvas.IsActive).ReleaseStick().Seconds(1);
        game.Click("Lock").Seconds(3);

        Assert.Equal(("GlobalMap", false), (game.SceneName, first._canvas.IsActive));
    }

    [Fact]
    public void A_click_on_a_stage_brings_it_to_the_middle_as_scrolling_there_does()
    {
        var game = TestGame.OnMap();
        var map = game.Find<GlobalMapController>();
        var (first, second) = (map._stages[0], map._stages[1]);
        game.Seconds(1);

        // A click needs a pixel, so the stage is projected through the main camera. This throws if
        // there is no camera or the point has no place on the screen.
        game.ClickAt(game.Runtime.Graphics.MainCamera!.WorldToScreen(second.Object.Position)!.Value.Pixel).Seconds(1);

        Assert.Equal((false, true), (first._canvas.IsActive, second._canvas.IsActive));
        Near.Equal(second.Object.Position.RemoveY(), map._target.Position.RemoveY(), within: 0.01f);
        Assert.Equal("GlobalMap", game.SceneName);
    }

    [Fact]
    public void Tab_goes_round_the_open_stages_of_the_map_past_what_the_arrows_steer_to_and_Enter_plays_the_chosen_one()
    {
        // Opens stages 0 to 3, a ring of four for Tab to go round.
        var game = TestGame.OnMap(() => Saved.Write(Keys._level, 3));
        var map = game.Find<GlobalMapController>();
        var stages = map._stages;
        game.Seconds(1);
        Assert.Equal(stages[3]._buttonBehavior.Object, game.Runtime.Ui.Focused?.Object);

        // The arrows still scroll the map as the stick does, and the ring goes with the panel that they bring up.
        float x = map._target.Position.X;
        // The two waits follow each other because the panel of stage 3 closes before that of stage
        // 2 opens. The empty HoldKeys then stops the scrolling there.
        game.HoldKeys(Key.Left).Until(() => !stages[3]._canvas.IsActive).Until(() => stages[2]._canvas.IsActive).HoldKeys();
        Assert.True(map._target.Position.X > x);
        Assert.Equal(stages[2]._buttonBehavior.Object, game.Runtime.Ui.Focused?.Object);

        // From there Tab goes on, round past the newest, and Shift+Tab back.
        game.TapKey(Key.Tab).TapKey(Key.Tab);
        // Shift has to stay down across both taps, so it is pressed and released on the input
        // itself.
        game.Runtime.Input.PressKey(Key.Shift);
        game.TapKey(Key.Tab).TapKey(Key.Tab);
        game.Runtime.Input.ReleaseKey(Key.Shift);
        // The six taps come to +2 - 2 + 2. From stage 2 in a ring of four that is 2 + 2 = 4, which
        // is stage 0 again.
        game.TapKey(Key.Tab).TapKey(Key.Tab).Seconds(1);

        Assert.Equal([stages[0]], stages.Where(stage => stage._canvas.IsActive));
        Assert.Equal(stages[0]._buttonBehavior.Object, game.Runtime.Ui.Focused?.Object);
        game.TapKey(Key.Enter).UntilScene("gameplay");
        Assert.Equal(0, Saved.Read<int>(Keys._pickedLevel));
    }

    [Fact]
    public void Keys_press_the_confirm_and_close_buttons_of_the_topmost_window_only()
    {
        var game = TestGame.OnMap();
        game.Seconds(1).TapKey(Key.Enter).UntilScene("gameplay");
        var windows = game.Windows;

        game.Until(() => game.State._levelTarget.IsOpen).TapKey(Key.Space);
        Assert.True(game.CanSteer);

        game.Press(windows._inGame._inventoryButton);
        game.State.AddReward(game.ItemOf(Item.ItemCategory.pick, 1));
        // The reward window on top gives Escape nothing to close, and the key must not fall
        // through to the inventory below it.
        game.TapKey(Key.Escape);
        Assert.True(windows._reward.IsOpen && windows._inventoryCanvas.IsOpen);
        // The first Enter collects the reward. The second finds only the inventory and must do
        // nothing, and the single blueprint below shows that the reward was not taken twice.
        game.TapKey(Key.Enter).TapKey(Key.Enter);
        Assert.Equal((false, true), (windows._reward.IsOpen, windows._inventoryCanvas.IsOpen));
        Assert.Single(game.Inventory.GetBlueprints(Item.ItemCategory.pick));
        game.TapKey(Key.Escape);
        Assert.True(game.CanSteer);

        game.Miner.OnDamage(game.Miner.Health);
        // Escape leaves the lose window as it is, and Space presses its button and revives him.
        game.Until(() => windows._lose.IsOpen).TapKey(Key.Escape).TapKey(Key.Space);
        Assert.Equal((false, true), (windows._lose.IsOpen, game.Miner.IsAlive));

        game.WinAtOnce();
        game.TapKey(Key.Enter).UntilScene("GlobalMap");
    }

    [Fact]
    public void Another_data_version_erases_the_save()
    {
        var game = TestGame.OnMap(() => Saved.Write(Keys._gems, 50));
        // Stands for a save of another data version, as "index" holds the version and the current
        // one is 1.
        game.Preferences.SetInt("index", 2);

        game = game.Restart();

        Assert.Equal((1, false), (game.Preferences.GetInt("index"), game.Preferences.HasKey("_gems")));
        game.UntilScene("Tutorial");
    }

    [Fact]
    public void A_load_takes_a_second_behind_a_panel_that_blocks_and_the_first_loader_stays()
    {
        var game = TestGame.OnMap();
        // Kept from before the load, to be compared with what is found in the new scene.
        var loader = SceneLoader.Instance;
        var panel = loader._uIController.Object.Get<CanvasGroup>();

        game.Seconds(1).Click("Play");
        // Asked before the second has passed: the panel already blocks both the button and the
        // stick.
        Assert.False(game.CanClick("Play") || game.CanSteer);
        Assert.Equal(1, game.SecondsUntil(() => game.SceneName == "gameplay"), 0.04);

        Assert.Equal((0, false), (panel.Alpha, panel.BlocksRaycasts));
        // The new scene must neither replace the loader nor add another beside it.
        Assert.Equal([loader], game.FindAll<SceneLoader>());
    }

    [Theory]
    [InlineData(true, "GlobalMap")]
    [InlineData(false, "")]
    public void The_second_loader_passes_through_the_loader_scene(bool unload, string unloaded)
    {
        var game = TestGame.OnMap();

        game.Root.AddNew(new LevelLoader()).OpenLoader("gameplay", unload);
        game.Seconds(1);

        // The fallback "absent" tells a key that was never written from one that was, so both rows
        // demand a written key.
        Assert.Equal(unloaded, game.Preferences.GetString("UnloadedScene", "absent"));
        // The loader scene, number 2 in the build list, stays loaded beside the level, and the map
        // is gone in both rows.
        Assert.Equal([game.Runtime.Scenes.Build[2].Name, "gameplay"], game.Runtime.Scenes.Loaded.Select(scene => scene.Name));
        Assert.True(game.State._levelTarget.IsOpen);
    }
}
