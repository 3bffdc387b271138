namespace Underlode.Content;

/// <summary>The quarry that a field lies in: its light, its back wall, the rock around it, the cliffs and the bridge.</summary>
internal sealed class Surroundings(Theme theme, int columns, int rows) : Component
{
    /// <summary>How far the camera sees to each side for every unit of distance, in a 32:9 window during a blast.</summary>
    public const float WidestView = 2.75f;

    private const float Side = 32, Below = 16;
    private const float Panel = RockPanels.Size;

    /// <summary>Warm from the upper left, cool from the sky, and dimmer the deeper the miner digs.</summary>
    private static readonly Lighting Daylight = new()
    {
        KeyDirection = Vector3.Normalize(new Vector3(0.35f, -0.6f, 0.72f)),
        Key = new Color(0.66f, 0.6f, 0.5f),
        Sky = Fill.Sky,
        Ground = Fill.Ground,
        Gloom = new Color(0.74f, 0.74f, 0.82f),
        GloomTop = -1,
        GloomBottom = -22,
    };

    /// <summary>It builds on waking, so a template's prototype costs nothing.</summary>
    public static void Add(SceneObject level, Theme theme, int columns, int rows) =>
        level.Add(new Surroundings(theme, columns, rows));

    /// <summary>Whether a place is in the field or in the air above it.</summary>
    public bool Encloses(Vector3 place) =>
        place.X > -0.5f && place.X < columns - 0.5f && place.Y > 0.5f - rows && place.Y < Bridge.Underside;

    protected override void OnWake()
    {
        float left = -0.5f, right = columns - 0.5f, bottom = Sod.Surface - rows;
        var quarry = new SceneObject("Surroundings");
        quarry.Add(new SceneLight(Daylight));

        var (rock, wall) = (theme.Ground.OuterRock, new Material { Color = theme.BackWall });
        for (float top = Sod.Surface; top > bottom - Below; top -= Panel)
        {
            bool isTop = top == Sod.Surface;
            for (float across = 0; across < Side; across += Panel)
            {
                var edges = isTop ? RockPanels.Edges.Top : RockPanels.Edges.None;
                Lay(RockPanels.Rock(edges | (across == 0 ? RockPanels.Edges.Right : 0)), rock, left - across - Panel, top);
                Lay(RockPanels.Rock(edges | (across == 0 ? RockPanels.Edges.Left : 0)), rock, right + across, top);
            }
        }

        // The floor is set back a little, so that its ends go behind the rock at the sides.
        for (float x = left - 1; x < right + 1; x += Panel)
        {
            for (float top = bottom; top > bottom - Below; top -= Panel)
                Lay(RockPanels.Rock(top == bottom ? RockPanels.Edges.Top : RockPanels.Edges.None),
                    rock, x, top, RockPanels.Relief);
            for (float top = Sod.Surface; top > bottom; top -= Panel)
                Lay(RockPanels.BackWall, wall, x, top);
            quarry.AddModel("Turf", theme.Scenery.Brink, at: new Vector3(x + Panel / 2, -0.004f, Blocks.Back - Blocks.Front));
        }

        Cliffs.Add(quarry, theme, left, direction: -1, Side);
        Cliffs.Add(quarry, theme, right, direction: 1, Side);
        Bridge.Add(quarry, columns);
        Object.Attach(quarry);

        void Lay(Mesh panel, Material material, float x, float top, float z = 0) =>
            quarry.AddModel("Panel", panel, material, new Vector3(x, top - Panel, z));
    }
}
