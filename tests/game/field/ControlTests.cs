/*
 * These tests follow input from its source to its effect: stick angles, held keys, a chasing unit,
 * a dragged element and the on-screen stick in a real level. The smaller ones build just the part
 * they need under a TestHost, and the last one plays a TestGame. Pointer calls only queue or set
 * input, and the frames run after them let the game respond.
 */
namespace Underlode.Game.Tests;

public sealed class ControlTests
{
    private readonly TestHost _host = new();

    /// <summary>
    /// A tie goes to the smaller angle: (1, 1) lies at 45° and falls to 0°, right, and (-1, 1) at
    /// 135° falls to 90°, up. The rows with 0.96 lie just off a diagonal and go to the nearer axis.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(0.96f, 1, 0, 1)]
    [InlineData(-1, 1, 0, 1)]
    [InlineData(-1, -1, -1, 0)]
    [InlineData(1, -1, 0, -1)]
    [InlineData(1, -0.96f, 1, 0)]
    public void The_stick_snaps_to_an_axis_and_a_diagonal_goes_clockwise(float x, float y, float snappedX, float snappedY) =>
        Assert.Equal(
            new Vector3(snappedX, snappedY, 0), PlayerActor.Direction(PlayerActor.GetAngleFromVectorFloat(new Vector3(x, y, 0))));

    [Fact]
    public void On_the_keyboard_left_wins_over_right_and_down_over_up()
    {
        var keyboard = _host.Root.AddNew(new Keyboard { _up = Key.W, _down = Key.S, _left = Key.A, _right = Key.D });

        _host.HoldKeys(Key.W, Key.D).Frames();
        // Both axes are at full strength, so a diagonal from the keys is longer than 1.
        Assert.Equal(Vector2.One, keyboard.Direction);

        _host.HoldKeys(Key.W, Key.A, Key.S, Key.D).Frames();
        Assert.Equal(-Vector2.One, keyboard.Direction);
    }

    [Fact]
    public void A_navigating_unit_chases_its_target_until_it_is_disabled()
    {
        // Nineteen cells in one row, X from -9 to 9, so the unit can only go left or right.
        var corridor = new NavigationGrid(Enumerable.Range(-9, 19).Select(x => (x, 0)));
        var agent = _host.Root.AddNew(new NavigationAgent { Grid = corridor, Speed = 2 });
        var unit = agent.Object.Add(new NavMeshUnit { _recalculateDelay = 0.2f, _navMeshAgent = agent });
        var quarry = _host.Root.AddChild("quarry", new Vector3(2, 0, 0));

        unit.Init(quarry);
        _host.Until(() => !unit.IsRun());
        Near.Equal(quarry.Position, agent.Object.Position);

        quarry.Position = new Vector3(-9, 0, 0);
        // Long enough for two recalculations at 0.2 s each, while at speed 2 he covers about 1 of
        // the 11 units to the quarry and must still be on his way.
        _host.Seconds(0.5f);
        Near.Equal(Steer.Left, unit.Direction);

        unit.Disable();
        // A target set after Disable must not wake the unit: the destination stays at zero, not at
        // the new target.
        unit.Target = _host.Root.AddChild("later");
        unit.Target.Position = Vector3.One;
        _host.Seconds(1);
        Assert.Equal((Vector2.Zero, Vector3.Zero), (unit.Direction, agent.Destination));
    }

    /// <summary>
    /// The border itself counts as the bottom: 144 is a fifth of a screen 720 high and is refused,
    /// one pixel more is used.
    /// </summary>
    [Theory]
    [InlineData(144, false)]
    [InlineData(145, true)]
    public void A_dragged_element_is_used_only_above_the_bottom_fifth(float height, bool isUsed)
    {
        _host.Root.AddNew(new Camera());
        var rect = _host.Root.AddNew(new Canvas()).Object.AddNew(UiRect.At(Anchor.BottomLeft, 100, 100));
        bool ended = false;
        rect.Object.Add(new DragNDrop { _rectTransform = rect }).OnDragEnd += () => ended = true;
        var drop = new Vector2(300, height);

        // The element spans 100 by 100 from the corner, so a press at (50, 50) takes hold of it.
        _host.Runtime.Input.PressPointer(new Vector2(50));
        _host.Runtime.Input.MovePointer(drop);
        _host.Runtime.Input.ReleasePointer(drop);
        _host.Frames();

        // A drop that is used raises the event and hides the element where it was let go. A
        // refused one stays visible and goes back to its place.
        Assert.Equal((isUsed, !isUsed), (ended, rect.Object.IsActive));
        Near.Equal(isUsed ? drop : Vector2.Zero, rect.AnchoredPosition);
    }

    [Fact]
    public void A_drag_that_starts_on_the_miner_shows_the_stick_clear_of_him_and_steers_all_the_same()
    {
        var game = TestGame.InLevel(Maps.TwoGemsDown);
        var (miner, stick, camera) = (game.Miner.Object, game.Find<Joystick>(), game.Runtime.Graphics.MainCamera!);
        game.Seconds(1);
        var (pixel, pixelsPerUnit) = camera.WorldToScreen(miner.Position)!.Value;
        float start = miner.Position.X;

        game.Runtime.Input.PressPointer(pixel);
        game.Frames();
        // The size and the transform read below come from the layout, so it must run after the
        // frame that showed the stick.
        game.Runtime.Ui.LayOut();

        var well = stick.Base;
        // TransformNormal leaves out the translation, which turns half the base's width into a
        // length in screen pixels.
        float radius = Vector2.TransformNormal(new Vector2(well.LaidOutSize.X / 2, 0), well.ToScreen).Length();
        float apart = Vector2.Distance(well.ToScreen.Translation, camera.WorldToScreen(miner.Position)!.Value.Pixel);
        // Half a world unit in pixels stands for the miner's own half, so the stick's edge must
        // clear him and not just his centre.
        Assert.True(well.Object.IsActiveInScene && apart > radius + pixelsPerUnit / 2, $"{apart} pixels apart");
        // The move is measured from where the finger went down, not from where the stick is shown:
        // 40 pixels to the right must steer right.
        game.Runtime.Input.MovePointer(pixel + new Vector2(40, 0));
        game.Seconds(0.5f);
        Assert.True(miner.Position.X > start + 0.5f, $"From {start} to {miner.Position.X}");
    }
}
