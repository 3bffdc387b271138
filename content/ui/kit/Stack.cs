namespace Underlode.Content;

/// <summary>
/// Hands out the places of a panel's parts from the top down, each below the last. It is the one way that a window puts
/// parts under each other, so changing one height moves everything under it, and a stack that would run into the foot
/// of its panel, or a part wider than the panel's margins allow, fails as the window is built.
/// </summary>
internal sealed class Stack
{
    public const float Gap = 8;

    private readonly string _name;
    private readonly float _bottom;
    private float _used;

    /// <param name="name">The window's, for the message.</param>
    /// <param name="size">The panel's size.</param>
    /// <param name="top">What stands above the stack, such as a ribbon.</param>
    /// <param name="foot">What is kept free at the bottom, such as the main button.</param>
    /// <param name="inset">The margin on either side.</param>
    public Stack(string name, Vector2 size, float top, float foot, float inset)
    {
        (_name, _used, _bottom) = (name, top, size.Y - foot);
        InnerWidth = size.X - 2 * inset;
    }

    /// <summary>The width that a part spanning the panel takes, inside its margins.</summary>
    public float InnerWidth { get; }

    /// <summary>The height left above the foot.</summary>
    public float Left => _bottom - _used;

    /// <summary>The place of the next part, centred, with a gap above it unless it is the first.</summary>
    public Place Next(float width, float height, float gap = Gap)
    {
        if (width > InnerWidth)
            throw new InvalidOperationException($"A part of the {_name} is {width - InnerWidth} units wider than it allows.");
        var place = Place.Top(0, -_used, width, height);
        _used += height + gap;
        if (_used - gap > _bottom)
            throw new InvalidOperationException($"The parts of the {_name} overrun it by {_used - gap - _bottom} units.");
        return place;
    }

    /// <summary>A part as wide as the panel allows.</summary>
    public Place Across(float height, float gap = Gap) => Next(InnerWidth, height, gap);

    public Stack Skip(float height)
    {
        _used += height;
        return this;
    }
}
