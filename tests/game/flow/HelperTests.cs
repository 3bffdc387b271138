/*
 * Covers the small helpers that the game shares: single instances, the timer, number texts, vector
 * and turning functions, and renderer properties. The tests are independent of each other, and
 * each works on its own host. The single instances get the closest look: which one wins, which
 * survives a scene change, and what a lookup does when there is none.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Underlode.Game.Tests;

public sealed class HelperTests
{
    private readonly TestHost _host = new();

    [Fact]
    public void A_single_instance_is_the_first_to_wake_and_only_a_kept_one_outlives_its_scene()
    {
        _host.Runtime.Scenes.Build = [new("next", _ => { })];
        var kept = _host.Root.AddNew(new Analytics { dontDestroy = true });
        var duplicate = _host.Root.AddNew(new Analytics());
        var onDemand = AudioController.Instance;
        // The second Analytics is destroyed on arrival, while the audio controller, which nobody
        // added, is made by the lookup itself and named after its class.
        Assert.Equal((true, "AudioController"), (duplicate.Object.IsDestroyed, onDemand.Object.Name));

        _host.Runtime.Scenes.Load(0);
        _host.Frames();

        Assert.Same(kept, Analytics.Instance);
        Assert.NotSame(onDemand, AudioController.Instance);
    }

    /// <summary>Each one that the scenes must hold says which is missing, where a null would fail further on.</summary>
    [Fact]
    public void Reaching_an_instance_that_no_scene_holds_fails_with_its_name()
    {
        (string Name, Func<object> Reach)[] lookups =
        [
            (nameof(ValueCounter), () => ValueCounter.Instance), (nameof(SceneLoader), () => SceneLoader.Instance),
            (nameof(LevelLoader), () => LevelLoader.Instance), (nameof(PlayGameState), () => PlayGameState.Instance),
            (nameof(Upgrader), () => Upgrader.Instance), (nameof(Dropper), () => Dropper.Instance),
            (nameof(Brannock.Analytics.Analytics), () => Brannock.Analytics.Analytics.Instance),
        ];

        // The space after the name keeps a longer name that merely starts the same from matching.
        Assert.All(lookups, lookup => Assert.Contains(
            $"No {lookup.Name} ", Assert.Throws<InvalidOperationException>(lookup.Reach).Message, StringComparison.Ordinal));
    }

    [Fact]
    public void An_instance_that_was_looked_up_before_it_woke_stays_and_plays_only_when_enabled()
    {
        // Inactive from the start, so that its components do not wake before the lookup below.
        var sleeping = _host.Root.Attach(new SceneObject("audio") { IsActive = false });
        var audio = sleeping.Add(new AudioController { _mainTheme = sleeping.Add(new AudioSource { Clip = new([0], 8000) }) });
        Assert.Same(audio, AudioController.Instance);

        sleeping.Activate();
        AudioController.Instance.Init(false);
        AudioController.Instance.Init(true);

        // One sound in all: Init(false) played nothing and Init(true) played the theme once.
        Assert.Single(_host.Device.Sounds);
    }

    /// <summary>A lookup makes a missing one by reflection, which would leave a required member unset.</summary>
    [Fact]
    public void A_single_instance_that_a_lookup_can_make_has_no_required_member()
    {
        // Takes concrete classes directly under Singleton<> with a public constructor without
        // parameters.
        var made = typeof(Analytics).Assembly.GetTypes().Where(type =>
            type is { IsAbstract: false, BaseType.IsGenericType: true }
            && type.BaseType.GetGenericTypeDefinition() == typeof(Singleton<>)
            && type.GetConstructor(Type.EmptyTypes) is not null).ToArray();

        // Guards against a filter that finds nothing, with which the check below would pass
        // unseen.
        Assert.Contains(typeof(Analytics), made);
        Assert.All(made, type => Assert.False(Attribute.IsDefined(type, typeof(RequiredMemberAttribute)), type.Name));
    }

    /// <summary>
    /// The tick of 5 comes before Start and must not count. After Start(2) the second tick of 1
    /// completes it at 2, and the two that follow must not raise the event again.
    /// </summary>
    [Fact]
    public void A_timer_completes_once_and_ignores_ticks_while_stopped()
    {
        var timer = new Timer();
        List<float> completedAt = [];
        timer.Completed += () => completedAt.Add(timer.ElapsedTime);

        timer.Tick(5);
        timer.Start(2);
        for (int i = 0; i < 4; i++)
            timer.Tick(1);

        Assert.Equal([2], completedAt);
    }

    /// <summary>
    /// Negative numbers stay unshortened, and 999,999 is not rounded up to 1M.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "999.999K")]
    [InlineData(1_000_000, "1M")]
    public void Numbers_shorten_to_thousands_and_millions(int value, string text)
    {
        // The expected texts have a decimal point, which other cultures may write as a comma.
        using var culture = new CultureScope(CultureInfo.InvariantCulture.Name);
        Assert.Equal(text, ValueFormatter.Format(value));
    }

    [Fact]
    public void The_search_for_a_free_point_keeps_its_distance_or_gives_up()
    {
        // Repeated because the point is picked at random. Candidates fill a square reaching 2 each
        // way, so a corner may lie 2 * sqrt(2) off.
        for (int i = 0; i < 50; i++)
        {
            var point = Vector3.UnitY.GetPointOutsideOtherRadiuses([Vector3.UnitY], findRadius: 2, objectRadius: 1.9f);
            Assert.Equal(1, point.Y);
            Assert.InRange(point.RemoveY().Length(), 1.9f, 2 * MathF.Sqrt(2));
        }

        // The farthest corner is about 1.41 away, short of the 2 required, so no point can
        // qualify.
        Assert.Throws<InvalidOperationException>(() => Vector3.Zero.GetPointOutsideOtherRadiuses([Vector3.Zero], 1, 2));
    }

    [Fact]
    public void Facing_turns_by_at_most_its_speed_and_can_stay_level()
    {
        var (turner, above) = (_host.Root.AddChild("turner"), new Vector3(5, 5, 0));

        turner.LookAtXZ(above, speed: 30);
        // One call turns 30 of the 90 degrees from +Z toward +X: sin 30 = 0.5 and cos 30 =
        // sqrt(0.75).
        Near.Equal(new Vector3(0.5f, 0, MathF.Sqrt(0.75f)), turner.Forward);
        turner.LookAtXZ(above);
        Near.Equal(Vector3.UnitX, turner.Forward);
        // Only 45 degrees remain up to the raised target, within the limit of 90, so one call gets
        // there.
        turner.LookAtSmooth(above, speed: 90);
        Near.Equal(Vector3.Normalize(above), turner.Forward);
    }

    [Fact]
    public void A_colour_set_on_one_renderer_does_not_leak_through_the_common_block()
    {
        var (first, second) = (_host.Root.AddNew(new MeshRenderer()), _host.Root.AddNew(new MeshRenderer()));

        first.SetProperty(Material.ColorProperty, Color.Red, 0);
        second.SetProperty(Material.EmissionProperty, Color.Green, 0);

        // White on the second renderer shows that the first one's red was not carried over.
        Assert.Equal((Color.Red, Color.White, Color.Green), (first.Look.Color, second.Look.Color, second.Look.Emission));
    }
}
