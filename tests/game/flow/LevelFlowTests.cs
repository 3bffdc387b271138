/*
 * Plays single levels on small hand-made maps and checks wins, deaths, revives, windows, payment
 * and what is saved and reported. TestGame.InLevel starts a level whose map is given as text,
 * after an optional callback that prepares the save; TestGame.BeforeLevel stops short of the
 * level's start. Tests then dig with the stick or call the state and the miner directly, where a
 * moment has to be hit exactly. Many of them turn on one rule: the window that took the controls
 * keeps them until it is left itself. Others compare the game before and after a restart, which
 * keeps only what was saved.
 */
namespace Underlode.Game.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void Digging_to_a_win_saves_progress_and_the_extra_gems_survive_the_next_button()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () =>
        {
            // Level 4 counts from 0, so the reports say level 5, the best count goes under LG_5
            // and the win raises the saved level to 5.
            Saved.Write(Keys._pickedLevel, 4);
            Saved.Write<int[]>(Keys._updrages, [1, 2, 3, 4]);
        });
        var state = game.State;
        // Written out from the state before play, so the check follows the upgrade levels that the
        // level loaded from the array above.
        string upgrades = $"health_upgrade={state._healthUpgrade.GetLevel()} damage_upgrade={state._powerUpgrade.GetLevel()} "
            + $"radar_upgrade={state._radarUpgrade.GetLevel()} speed_upgrade={state._speedUpgrade.GetLevel()}";

        game.HoldStick(Steer.Down).Until(state.IsComplete);
        // The window follows the last needed treasure by half a second, and the controls are
        // already gone when it opens.
        Assert.Equal(0.5, game.SecondsUntil(() => game.Windows._win.IsOpen), 0.04);
        Assert.False(game.CanSteer);
        // Read while the window is open, before Next is pressed, so it includes the pay for the
        // win. The restart at the end must find the same sum.
        int paid = game.Gems;
        game.Press(game.Windows._win._nextButton).UntilScene("GlobalMap");

        Assert.Equal(
            [
                $"Analytics: level 5 start gemCount=0 rubyCount=0 diamondsCount=0 {upgrades}",
                $"Analytics: level 5 complete gemCount=1 rubyCount=0 diamondsCount=0 {upgrades}",
            ],
            game.Log.Where(line => line.StartsWith("Analytics")));
        Assert.Equal((5, 1), (Saved.Read<int>(Keys._level), game.Preferences.GetInt("LG_5")));

        // The two targets that need nothing count as met, and pay too.
        Assert.Equal(1 + 3 * Tuning.ExtraGems, paid);
        Assert.Equal(paid, game.Restart().Gems);
    }

    [Fact]
    public void A_level_whose_scene_has_no_analytics_makes_one_and_reports_to_it()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () =>
        {
            var scenes = Runtime.Current.Scenes;
            // Swaps only the gameplay scene for a copy with another Build and leaves the other
            // scenes as they are.
            scenes.Build = [.. scenes.Build.Select(scene => scene.Name != SceneNames.Gameplay ? scene : scene with
            {
                Build = root =>
                {
                    // The real scene is built first and then loses the one child that holds the
                    // analytics. Single throws if there isn't exactly one, so the test can't pass
                    // without having removed it.
                    scene.Build(root);
                    root.Children.Single(child => child.Find<Analytics>() is not null).DestroyNow();
                },
            })];
        });

        game.DigToWin();

        Assert.Equal(["level 1 start", "level 1 complete"], game.Events);
        // The name tells the one made in play, which is called after its class.
        Assert.Single(game.FindAll<Analytics>(), analytics => analytics.Object.Name == nameof(Analytics));
    }

    [Fact]
    public void Continuing_asks_for_every_treasure_and_wins_the_same_level_again()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        game.DigToWin();

        game.Press(game.Windows._win._continueButton);
        // One of two gems is dug, and the HUD now offers a way to the next level to a player who
        // doesn't want the rest.
        Assert.True(game.Shows("1/2") && game.CanClick(game.Windows._inGame._nextLevelButton));
        game.DigToWin();

        // Playing on is no new start, so there are two completions to one start.
        Assert.Equal(["level 1 start", "level 1 complete", "level 1 complete"], game.Events);
        Assert.Equal((1, 2), (Saved.Read<int>(Keys._level), game.Preferences.GetInt("LG_1")));
        // Two gems dug, and two wins that each pay for three targets: 2 + 2 * 3 * ExtraGems.
        Assert.Equal(2 + 6 * Tuning.ExtraGems, Saved.Read<int>(Keys._gems));
        Assert.False(game.Windows._win._continueButton.Object.IsActive);
    }

    [Fact]
    public void Replaying_a_level_lowers_neither_the_highest_level_nor_a_best_count()
    {
        // The win below digs one gem in level 1. Storing its results blindly would turn the
        // highest level from 9 into 1 and the best count from 2 into 1.
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Saved.Write(Keys._level, 9));
        game.Preferences.SetInt("LG_1", 2);

        game.DigToWin();

        Assert.Equal((9, 2), (Saved.Read<int>(Keys._level), game.Preferences.GetInt("LG_1")));
    }

    [Fact]
    public void Treasure_is_lost_by_quitting_before_a_save()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);

        // Stops as soon as the gem is counted, before the win that follows would save it.
        game.HoldStick(Steer.Down).Until(() => game.Gems == 1);

        Assert.Equal(0, game.Restart().Gems);
    }

    /// <summary>
    /// The three rows press the button at different points of the death, since a revive has to undo
    /// whatever the effect has done to the body by then.
    /// </summary>
    [Theory]
    [InlineData("during the death effect")]
    [InlineData("while the body shrinks")]
    [InlineData("when all is over")]
    public void A_miner_killed_by_an_enemy_revives_whole_and_plays_on(string when)
    {
        var game = TestGame.InLevel(Maps.WithRow("##  w ##"));
        var (miner, start) = (game.Miner, game.Miner.Object.Position);
        var body = miner._skinnedMeshRenderer;
        // Taken while he is whole, because the death shrinks the body and the revive must bring
        // back exactly this size.
        var size = body.Object.LocalScale;
        game.DropIntoFirstRow();
        game.Until(() => game.Windows._lose.IsOpen, within: 90);
        // The last blow may take more than he had left, so this can lie below zero. The revive
        // adds to it, and the check below needs the real figure.
        float deadHealth = miner.Health;

        // The object turns inactive once the body has shrunk. Two more seconds bring the third row
        // to where nothing of the death is running.
        if (when != "during the death effect")
            game.Until(() => !miner.Object.IsActive).Seconds(when == "when all is over" ? 2 : 0);
        Assert.Equal(when == "during the death effect", miner.Object.IsActive);
        game.Press(game.Windows._lose._buttonBehavior).Seconds(3);

        Assert.Equal((true, true, size), (miner.Object.IsActive, body.Enabled, body.Object.LocalScale));
        // Half of the full health is added to what he had: with a maximum of 4 and -0.5 left, he
        // gets up with 1.5.
        Assert.Equal(deadHealth + miner.MaxHealth / 2, miner.Health);
        Near.Equal(start, miner.Object.Position, within: 0.2f);
        // A visit to the shop shows that he can be steered and meets things again, not just that
        // he looks whole.
        game.Visit(Maps.Shop, game.Windows._shop);
        game.Press(game.Windows._shop._closeButton);

        // A second death must be noticed and reported like the first.
        miner.OnDamage(miner.Health);
        game.Until(() => game.Windows._lose.IsOpen);
        Assert.Equal(["level 1 start", "level 1 fail", "level 1 fail"], game.Events);
    }

    [Fact]
    public void A_revive_writes_his_health_in_the_quarters_that_upgrades_give()
    {
        // One health upgrade gives a maximum of 4.5. The blow below takes exactly what he has, so
        // the revive gives 0 + 4.5 / 2 = 2.25, which needs both decimals.
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Saved.Write<int[]>(Keys._updrages, [1, 0, 0, 0]));

        game.Miner.OnDamage(game.Miner.Health);
        game.Press(game.Windows._lose._buttonBehavior);

        Assert.True(game.Shows("2.25 / 4.5"), string.Join(" | ", game.VisibleTexts));
    }

    [Fact]
    public void A_heal_in_the_frame_of_the_last_blow_neither_hides_the_death_nor_is_paid_for()
    {
        // Exactly enough for one heal, so a lack of gems can't be what stops the payment.
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Saved.Write(Keys._gems, Tuning.HealPrice));

        // The blow and the heal are called straight after each other, with no frame between them
        // in which the death could be noticed.
        game.Miner.OnDamage(game.Miner.Health);
        game.Miner.Heal(1);
        game.State.OpenHeal();
        game.Click(game.Windows._heal._confirm);

        Assert.Equal(Tuning.HealPrice, game.Gems);
        game.Until(() => game.Windows._lose.IsOpen, within: 1);
    }

    [Theory]
    [InlineData("inventory")]
    [InlineData("win")]
    public void Nothing_hurts_the_miner_while_a_window_has_taken_his_controls(string window)
    {
        var game = TestGame.InLevel(Maps.WithRow("##  w ##"));
        var miner = game.Miner;
        game.DropIntoFirstRow();
        // Waits for a first wound, which shows that the enemy does reach him and would go on
        // hurting him.
        game.Until(() => miner.Health < miner.MaxHealth, within: 30);

        if (window == "win")
            game.WinAtOnce();
        else
            game.Press(game.Windows._inGame._inventoryButton);
        // Taken after the window has opened, so a blow on the way there doesn't count.
        float health = miner.Health;
        game.Seconds(10);

        Assert.Equal((health, false), (miner.Health, game.Windows._lose.IsOpen));
        Assert.DoesNotContain("level 1 fail", game.Events);
    }

    [Fact]
    public void A_revive_under_a_win_that_came_while_the_miner_was_down_leaves_the_controls_to_the_win()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        // One treasure of each kind meets the targets. The miner is then killed at once, before
        // the win window has had its time to open.
        Array.ForEach(Enum.GetValues<TargetType>(), game.State.Collect);
        game.Miner.OnDamage(game.Miner.Health);
        game.Until(() => game.Windows._win.IsOpen);

        // The joystick component itself is looked at, since CanSteer alone would not tell who left
        // the controls off.
        var controls = game.Find<VirtualJoystick>();
        game.Press(game.Windows._lose._buttonBehavior);
        Assert.False(controls.IsEnabled);

        game.Press(game.Windows._win._continueButton);
        Assert.True(controls.IsEnabled && game.CanSteer);
    }

    /// <summary>Every window of the level, one added later too, but the HUD, the targets and the lose window itself.</summary>
    [Fact]
    public void A_revive_over_any_window_that_takes_the_controls_leaves_the_controls_to_it()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var (controls, lose) = (game.Find<VirtualJoystick>(), game.Windows._lose);
        // Found by type instead of listed, so that a window added to the level is tried without a
        // change here.
        var windows = game.FindAll<Window>().Where(window => window is not (InGame or LevelTarget or Lose)).ToList();
        var known = game.Windows;
        // Guards the loop below: if the search missed one of the known windows, the test would
        // otherwise pass without having tried it.
        Assert.Superset(
            new HashSet<Window>
            {
                known._win, known._reward, known._shop, known._upgrader, known._heal, known._craftCanvas, known._inventoryCanvas,
            },
            windows.ToHashSet());

        foreach (var window in windows)
        {
            // Opened directly, without what the window needs in play, as only its hold on the
            // controls matters here.
            window.OnOpen(null);
            // Takes whatever health the last revive gave him, so he dies in each round.
            game.Miner.OnDamage(game.Miner.Health);
            game.Until(() => lose.IsOpen);
            game.Press(lose._buttonBehavior);

            Assert.False(controls.IsEnabled, $"A revive over the {window.Object} gives the controls back behind it.");
            window.OnClose(null);
            // Puts the controls back by hand, so that the next window starts with them on and has
            // to take them itself.
            controls.IsEnabled = true;
        }
    }

    [Fact]
    public void A_find_collected_over_the_win_leaves_the_controls_to_the_win()
    {
        var game = TestGame.InLevel(Maps.WithRow("..g$ ..."));
        var (chest, controls, windows) = (game.Find<RewardTile>(), game.Find<VirtualJoystick>(), game.Windows);
        game.DropIntoFirstRow();

        // The last blow on the chest, just before the last treasure that the level needs.
        game.HoldStick(Steer.Left).Until(() => chest.Health <= 0).ReleaseStick();
        game.WinAtOnce();
        game.Until(() => windows._reward.IsOpen);
        game.Press(windows._reward._collectButton);

        // Collecting closes the reward, but the win is still open below it and keeps the controls.
        Assert.Equal((true, false, false), (windows._win.IsOpen, controls.IsEnabled, game.CanSteer));
        game.Press(windows._win._continueButton);
        Assert.True(controls.IsEnabled && game.CanSteer);
    }

    [Theory]
    [InlineData(Maps.TwoGemsDown, true)]
    [InlineData(Maps.OneGemDown, false)]
    public void The_win_offers_to_play_on_only_while_something_is_left(string map, bool isOffered)
    {
        var game = TestGame.InLevel(map);

        game.DigToWin();

        Assert.Equal(isOffered, game.CanClick(game.Windows._win._continueButton));
    }

    [Theory]
    [InlineData("|.$......|", "All the treasure is dug up, but a chest is still shut.")]
    [InlineData("|........|", "Not a single treasure is left down here!")]
    public void The_win_says_that_nothing_is_left_only_when_no_chest_is_shut(string row, string note)
    {
        // The reward line is written only for the row that has a chest. The level needs one gem,
        // which the way down reaches without touching the chest, so it is still shut at the win.
        var game = TestGame.InLevel($"""
            gems: 1
            {(row.Contains('$') ? "reward: pick 1" : "")}
            |====~===|
            |....g...|
            {row}
            |........|
            """);

        game.DigToWin();
        game.Seconds(1);

        Assert.True(game.Shows(note), string.Join(" | ", game.VisibleTexts));
    }

    [Fact]
    public void A_death_after_a_win_is_reported_for_the_level_being_played()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        game.DigToWin();
        game.Press(game.Windows._win._continueButton);

        game.Miner.OnDamage(game.Miner.Health);
        // The death is noticed in a frame, not within OnDamage, so the report needs a moment.
        game.Frames(2);

        Assert.Equal("level 1 fail", game.Events[^1]);
    }

    [Fact]
    public void Windows_a_death_and_a_win_before_the_start_need_no_control_source()
    {
        var game = TestGame.BeforeLevel(Maps.TwoGemsDown);
        // Closes the targets without starting the level. That no start is reported in the events
        // below shows that the rest runs before it.
        game.State._levelTarget.Close();

        game.Press(game.Windows._inGame._inventoryButton).Press(game.Windows._inventoryCanvas._closeButton);
        game.State.AddReward(game.ItemOf(Item.ItemCategory.pick, 1));
        game.Press(game.Windows._reward._collectButton);
        game.Miner.OnDamage(game.Miner.Health);
        game.Press(game.Windows._lose._buttonBehavior).WinAtOnce();
        game.Press(game.Windows._win._continueButton);

        Assert.Equal(["level 1 fail", "level 1 complete"], game.Events);
    }

    [Fact]
    public void Continuing_after_a_win_ends_running_boosts()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var miner = game.Miner;
        // A picture of the unboosted values, to compare with once the boosts are gone.
        var plain = Boosts();
        // The boosts would run for 600 seconds, far longer than the test, so only the button can
        // have ended them.
        game.State.BoostPower(1, delay: 600);
        game.State.BoostSonar(2, delay: 600);
        game.WinAtOnce();
        // The win alone leaves them running. A power boost of 1 adds the whole damage once more,
        // which makes 2 times, and a sonar boost of 2 adds 2 to the radius.
        Assert.Equal((2 * plain.Damage, true, plain.Radius + 2, Color.Green), Boosts());

        game.Press(game.Windows._win._continueButton);

        Assert.Equal(plain, Boosts());

        (float Damage, bool Glows, float Radius, Color Ping) Boosts() =>
            (miner.Damage, miner._boostFX.IsPlaying, miner.Sonar._maxRadius, miner.Sonar._particleSystem.StartColor);
    }

    /// <summary>
    /// Number 2 is used as stored, while 99 lies past the list and -1 before it, and both fall back
    /// to number 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void The_stored_theme_dresses_the_ground_and_one_outside_the_list_gives_the_first(int stored, int used)
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown, () => Runtime.Current.Preferences.SetInt("LevelTheme", stored));

        var theme = game.State._enviroment._levelParticleColors[used];

        // A ground tile may wear either of the theme's two ground materials, so both are accepted.
        Assert.Contains(game.TileAt(0, 1).MainMaterial, new[] { theme.MaterialGround, theme.MaterialAlternativeGround });
    }

    [Fact]
    public void Minimising_the_window_pauses_the_game()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        // The key is held to the end of the test. He would walk on during the five seconds if time
        // were running, and he moves again without a new press.
        game.HoldKeys(Key.D).Frames(5);

        game.SocialNetwork.IsGameShown = false;
        var paused = game.Miner.Object.Position;
        game.Seconds(5);
        Assert.Equal(paused, game.Miner.Object.Position);

        game.SocialNetwork.IsGameShown = true;
        game.Until(() => game.Miner.Object.Position.X > paused.X + 1, within: 1);
    }
}
