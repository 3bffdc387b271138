/*
 * Feeds made-up frame times to Smoothing and checks when it turns itself off and on again, without
 * a renderer.
 */
namespace Underlode.Desktop.Tests;

public sealed class SmoothingTests
{
    [Theory]
    [InlineData(1f / 60, 1f / 60, true)]
    [InlineData(1f / 60, 3, true)]
    [InlineData(1f / 30, 1f / 30, false)]
    public void Smoothing_survives_stalls_but_not_frames_that_stay_slow(float usualFrame, float twentiethFrame, bool staysOn)
    {
        var smoothing = new Smoothing();

        for (var frame = 1; frame <= 600; frame++)
            smoothing.Observe(frame % 20 == 0 ? twentiethFrame : usualFrame);

        Assert.Equal(staysOn, smoothing.IsOn);
    }

    [Fact]
    public void A_computer_that_is_too_slow_for_it_is_tried_again_but_seldom()
    {
        var smoothing = new Smoothing();
        var slowSeconds = 0f;

        for (var frame = 0; frame < 60 * 3600; frame++)
        {
            // This computer is slow only while smoothing is on. Over 216,000 frames, about an
            // hour, the sum shows how much time the retries cost.
            slowSeconds += smoothing.IsOn ? 1f / 30 : 0;
            smoothing.Observe(smoothing.IsOn ? 1f / 30 : 1f / 60);
        }

        Assert.InRange(slowSeconds, 4, 12);
    }
}
