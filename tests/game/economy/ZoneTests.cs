/*
 * The tests walk a miner through small maps and watch what zones and perks do to him, to windows
 * and to tiles. TestGame supplies the steering and the waiting, and the expected times and amounts
 * come from Tuning, so they follow a change of balance. In a row given to Maps.WithRow, the place
 * of a character is the column that WalkTo and TileAt take: the H in "..H" is reached by
 * WalkTo(2).
 */
namespace Underlode.Game.Tests;

public sealed class ZoneTests
{
    /// <summary>
    /// Five percent above the zone's own time, so that a wait this long outlasts the countdown
    /// despite the length of a frame.
    /// </summary>
    private const float Hold = 1.05f * Tuning.ZoneHoldSeconds;

    [Fact]
    public void A_zone_counts_afresh_at_each_entry_and_acts_once_for_it()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var shop = game.Windows._shop;
        // Half a hold on the mat and then two holds away from it: a countdown that ran on after he
        // left would have opened the shop by now.
        game.WalkTo(Maps.Shop).Seconds(Hold / 2);
        game.WalkTo(Maps.Start).Seconds(2 * Hold);
        Assert.False(shop.IsOpen);

        // Setting the position makes the entry instant, so walking time stays out of the
        // measurement. A full hold is expected, with nothing credited for the earlier half.
        game.Miner.Object.Position = game.Miner.Object.Position with { X = Maps.Shop };
        Assert.Equal(Hold, game.SecondsUntil(() => shop.IsOpen), 0.06);
        Assert.False(game.Find<VirtualJoystick>().IsEnabled);

        // He still stands on the mat after closing the window, and three more holds must not open
        // it again.
        game.Press(shop._closeButton).Seconds(3 * Hold);
        Assert.Equal((false, true), (shop.IsOpen, game.CanSteer));
    }

    [Fact]
    public void The_coach_stands_beside_his_mat_so_that_the_miner_on_it_is_in_plain_view()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);

        game.WalkTo(Maps.Coach);

        // His trunk is 0.76 wide, and the miner is about 0.6 wide.
        var trunk = Within(game.Find<CoachInterective>().Object.Parent!).Single(part => part.Name == "Trunk");
        // Half the trunk plus half the miner is 0.68, so centres further apart than that leave no
        // overlap along X.
        Assert.True(MathF.Abs(trunk.Position.X - game.Miner.Object.Position.X) > 0.38f + 0.3f);

        static IEnumerable<SceneObject> Within(SceneObject root) => root.Children.SelectMany(Within).Prepend(root);
    }

    [Fact]
    public void The_healer_heals_at_every_visit()
    {
        var game = TestGame.InLevel(Maps.WithRow("..H  ..."));
        game.DropIntoFirstRow();

        for (int visit = 0; visit < 2; visit++)
        {
            game.Miner.OnDamage(1);
            game.WalkTo(2);
            Assert.True(game.Miner.CanHeal());
            game.Until(() => !game.Miner.CanHeal(), within: Hold);
            // Stepping off ends the visit. Without it the second round would not be a new entry.
            game.WalkTo(4);
        }
    }

    [Fact]
    public void A_heal_perk_waits_until_it_is_needed()
    {
        var game = TestGame.InLevel(Maps.WithRow("..+  ..."));
        var (miner, perk) = (game.Miner, game.Find<HealPerk>());
        game.DropIntoFirstRow();
        // At full health, even three seconds on the perk must not use it up.
        game.WalkTo(2).Seconds(3);
        game.WalkTo(4);
        Assert.True(perk.Object.IsActiveInScene);

        miner.Health = 1;
        // The last pass crosses the spot once more: the expected health holds the perk's share a
        // single time, so a second heal would show.
        game.WalkTo(2).WalkTo(4).WalkTo(2);

        Assert.Equal((1 + miner.MaxHealth * Tuning.HealPerkShare, false), (miner.Health, perk.Object.IsActive));
    }

    [Fact]
    public void A_power_perk_raises_damage_and_widens_hits_while_its_notice_counts()
    {
        var game = TestGame.InLevel(Maps.WithRow("....!..."));
        float plain = game.Miner.Damage;
        // This tile lies one column beside the shaft he digs, so it loses health only if his hits
        // have grown wider.
        var beside = game.TileAt(3, 2);

        game.HoldStick(Steer.Down).Until(() => game.Miner.Damage != plain);
        double began = game.Runtime.Clock.Now;
        Assert.Equal(plain * (1 + Tuning.PowerPerkBonus), game.Miner.Damage);
        game.Until(() => beside.GetHealth() < Tuning.EarthHealth, within: 2);
        game.ReleaseStick().Until(() => game.Miner.Damage == plain);

        Assert.Equal(Tuning.PowerPerkSeconds, game.Runtime.Clock.Now - began, 0.04);
        var notice = game.Find<PerkNotification>();
        // The notice outlives the bonus by a hundredth of the perk's time, measured from the
        // moment the damage is plain again.
        Assert.Equal(0.01 * Tuning.PowerPerkSeconds, game.SecondsUntil(() => notice.Object.IsDestroyed), 0.04);
    }

    [Fact]
    public void A_sonar_perk_lifts_fog_further_away_for_a_while()
    {
        var game = TestGame.InLevel(Maps.WithRow("...? ..."));
        var fog = game.TileAt(3, 6)._fowRenderer!.Object;
        game.DropIntoFirstRow();
        Assert.True(fog.IsActive);

        game.WalkTo(3).Seconds(Tuning.SonarPerkSeconds);

        // The radius is back to its usual value by now, yet the fog that was lifted stays lifted.
        Assert.Equal((false, game.Miner.MaxRadius), (fog.IsActive, game.Miner.Sonar._maxRadius));
    }
}
