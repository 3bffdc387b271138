/*
 * Names the colours that meshes, materials and particle effects share, so that changing a value
 * here recolours whatever is built from it. The fields are set once, and static meshes take them
 * in when they are built.
 */
namespace Underlode.Content;

/// <summary>The game's colours. A theme's own are with the theme.</summary>
internal static class Palette
{
    public static readonly Color Gem = Color.Hex(0x3DDC6B);
    public static readonly Color Ruby = Color.Hex(0xF5385A);
    public static readonly Color Diamond = Color.Hex(0xA8E9FF);

    public static readonly Color Green = Color.Hex(0x5BC93F);
    public static readonly Color Red = Color.Hex(0xEE4B47);
    public static readonly Color Orange = Color.Hex(0xFF9630);
    /// <summary>
    /// Shared by the stars of a hurt enemy and the beetle's eyes, so a change shows in both.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFFD23C);
    public static readonly Color Teal = Color.Hex(0x25C4B4);
    public static readonly Color Blue = Color.Hex(0x3B9CF2);
    public static readonly Color Purple = Color.Hex(0x9661E8);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    /// <summary>
    /// Must stay dark against the eyes' whites, as the pupils of both Grub and Beetle are drawn in
    /// it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x35283F);

    public static readonly Color Wood = Color.Hex(0xB5763F);
    public static readonly Color DarkWood = Color.Hex(0x7A4A2B);
    public static readonly Color Steel = Color.Hex(0xC3CEDB);
    public static readonly Color Iron = Color.Hex(0x5C6577);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Flame = Color.Hex(0xFF7A1F);

    public static readonly Color Fog = Color.Hex(0x3B4863);
    public static readonly Color Rim = Color.Hex(0x4A463E);
    public static readonly Color Lamplight = Color.Hex(0xFFE2B8);
}
