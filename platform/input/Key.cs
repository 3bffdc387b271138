namespace Underlode.Platform;

/// <summary>A key by its position, named after what a US keyboard prints there.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Enter,
    Space,
    Escape,
    Tab,

    /// <summary>Either shift key.</summary>
    Shift,
}
