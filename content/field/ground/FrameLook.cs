namespace Underlode.Content;

/// <summary>
/// Gives a frame tile the look of its place, which it only has after it woke: paving on the surface, bedrock below.
/// Outside the field it stays unseen, because the <see cref="Surroundings"/> draw the rock and the bridge there.
/// </summary>
internal sealed class FrameLook(Theme theme) : Component, IFirstFrame
{
    public static Shape Paving(Theme theme, RandomSource random)
    {
        float joint = random.Range(-0.2f, 0.2f);
        return Shape.Of(Stone(-0.5f, joint, -0.5f, 0), Stone(joint, 0.5f, -0.5f, 0), Stone(-0.5f, 0.5f, 0, 0.49f))
            + Sod.Cap(theme, random);

        Shape Stone(float left, float right, float bottom, float top) =>
            Slabs.Of(Outlines.Of(left, bottom, right, bottom, right, top, left, top), Blocks.Front, Blocks.Back, bevel: 0.05f)
                .Tinted(random.Range(0.74f, 0.88f));
    }

    public void OnFirstFrame()
    {
        var place = Object.Position;
        if (FindSurroundings() is { } surroundings && !surroundings.Encloses(place))
            return;

        var look = theme.Ground;
        Object.Add(new VariedRenderer(MathF.Round(place.Y) == 0 ? look.Paving : Blocks.Bedrock) { Material = look.Bedrock });
    }

    private Surroundings? FindSurroundings()
    {
        for (var holder = Object.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<Surroundings>() is { } surroundings)
                return surroundings;
        }

        return null;
    }
}
