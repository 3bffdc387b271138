/*
 * Draws shapes, fills, text and icons through the real renderer and checks the pixels that come
 * out. Each test makes its own Stage, shows graphics on its canvas and calls Take, which runs a
 * frame and returns a Picture with its origin in the middle and y up.
 */
namespace Underlode.Desktop.Tests;

public sealed class InterfaceDrawingTests
{
    [Fact]
    public void Shapes_have_round_corners_and_a_border_and_cover_what_came_before()
    {
        using var stage = new Stage();
        var sprite = new ShapeSprite { Radius = 40, Border = Color.Red, BorderWidth = 10 };
        stage.Show(new Image { Sprite = sprite }, 200, 100);
        stage.Show(new Image { Sprite = new ShapeSprite(), Color = Color.Black.Faded(0.5f) }, 20, 20, x: 30);

        var picture = stage.Take();

        Assert.Equal(Region.Centered(new Vector2(100, 50)), picture.Inked());
        picture.AssertShows(Color.White, 0, 0);
        picture.AssertShows(Color.Red, 0, 45);
        // The corner's circle has its centre at (60, 10). This point is 35 away both ways, about
        // 49.5 in all, beyond the radius of 40.
        picture.AssertShows(Color.Black, 95, 45);
        picture.AssertShows(Color.White.Shaded(0.5f), 30, 0);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, "--##")]
    [InlineData(FillMethod.Horizontal, float.PositiveInfinity, "####")]
    [InlineData(FillMethod.Radial, 0.2f, "#---")]
    [InlineData(FillMethod.Radial, 0.7f, "###-")]
    [InlineData(FillMethod.Radial, float.NaN, "----")]
    public void A_fill_shows_its_share(FillMethod method, float amount, string quartersClockwise)
    {
        using var stage = new Stage();
        stage.Show(new Image { Sprite = new ShapeSprite(), FillMethod = method, FillAmount = amount }, 200, 200);

        var picture = stage.Take();

        // Clockwise from the top right. A radial fill starts at the top, and these points lie at
        // 1/8, 3/8, 5/8 and 7/8 of the turn, so 0.7 covers three.
        Vector4[] quarters = [picture[50, 50], picture[50, -50], picture[-50, -50], picture[-50, 50]];
        Assert.Equal(quartersClockwise, string.Concat(quarters.Select(color => color.X > 0.5f ? '#' : '-')));
    }

    [Theory]
    [InlineData("A line that is far too long for its box", false)]
    [InlineData("Many words that wrap over several lines and then have to shrink as well", true)]
    [InlineData("Unbreakablewordthatcannotwrap", true)]
    public void Text_shrinks_into_its_rectangle_and_no_further(string text, bool wraps)
    {
        using var stage = new Stage();
        stage.Show(new Label { Text = text, Size = 40, Wraps = wraps }, 300, 100);

        var inked = stage.Take().Inked();

        var reach = Vector2.Max(-inked.From, inked.To);
        // The box reaches 150 from the middle, with a pixel to spare. The lower bound fails text
        // that shrank more than it had to.
        Assert.InRange(reach.X, 125, 151);
        Assert.InRange(reach.Y, 1, 51);
    }

    [Fact]
    public void A_large_letter_is_upright_sharp_and_outlined()
    {
        using var stage = new Stage();
        stage.Show(new Label { Text = "T", Size = 300, Outline = Color.Red, OutlineWidth = 0.1f }, 400, 400);

        var picture = stage.Take();

        picture.AssertShows(Color.White, 60, 90);
        picture.AssertShows(Color.Black, 80, -90);
        var acrossStem = Enumerable.Range(0, 100).Select(x => picture[x, -50]).ToArray();
        // The outline is 0.1 of the size 300, so about 30 pixels on this side of the stem.
        Assert.InRange(acrossStem.Count(color => color == Color.Red.ToVector()), 28, 31);
        // Green is 1 in white and 0 in red, so a value between is a blurred edge.
        Assert.InRange(acrossStem.Count(color => color.Y is > 0 and < 1), 0, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Icons_and_text_stay_right_when_the_atlas_overflows(bool earlierOnesStay)
    {
        using var stage = new Stage();
        stage.Show(new Label { Text = "I", Size = 100 }, 100, 120, y: 300);

        for (var i = 0; i < 12; i++)
        {
            // The colours differ from round to round, so an icon drawn with another one's picture
            // would show.
            var color = new Color(i / 12f, 1, 0);
            var part = new ModelSprite.Part(Stage.Square(), new Material { Color = color, IsLit = false }, Matrix4x4.Identity);
            var icon = stage.Show(new Image { Sprite = new ModelSprite(part) { Outline = Color.Red } }, 500, 500);

            var picture = stage.Take();

            picture.AssertShows(color, 0, 0);
            picture.AssertShows(Color.Red, 240, 0);
            picture.AssertShows(Color.White, 0, 300);
            // When false, the next icon is drawn without this one; when true, they pile up and the
            // newest covers the rest.
            icon.IsActive = earlierOnesStay;
        }
    }
}
