namespace Underlode.Content;

/// <summary>The tiles that can be walked through.</summary>
internal static class OpenTiles
{
    /// <summary>Open air under fog, with whatever <paramref name="furnish"/> puts in it.</summary>
    public static Tile Cell(TileKind kind, Theme theme, Action<SceneObject>? furnish = null)
    {
        var tile = Open(kind);
        var contents = furnish is null ? null : tile.AddChild("Contents");
        furnish?.Invoke(contents!);
        var fog = FogCover.Over(tile, theme, contents: contents);
        return tile.Add(new OtherTile { _fowRenderer = fog, HidedMaterial = fog.Material });
    }

    public static Tile Grotto(Theme theme) => Cell(TileKind.Grotto, theme, contents =>
    {
        contents.Add(new VariedRenderer(theme.Ground.Grottoes));
        Glows.Add(contents, theme.GrottoGlow.Faded(0.35f), size: 1.3f, new Vector3(0, -0.2f, 0.42f));
    });

    public static Tile Lair(TileKind kind, Theme theme, EnemyActor enemy)
    {
        var tile = Open(kind);
        tile.Attach(enemy);
        var fog = FogCover.Over(tile, theme);
        return tile.Add(new EnemyTile { _enemy = enemy, _fowRenderer = fog, HidedMaterial = fog.Material });
    }

    /// <summary>Stands on the surface, where there is no fog for the sonar to look for.</summary>
    public static Tile Prop(TileKind kind, Theme theme, Action<SceneObject> furnish)
    {
        var tile = new SceneObject(kind.ToString());
        furnish(tile);
        return tile.Add(new OtherTile { HidedMaterial = theme.Ground.Fog });
    }

    private static SceneObject Open(TileKind kind)
    {
        var tile = new SceneObject(kind.ToString()) { Layer = Layers.Open };
        tile.Add(Collider.Box(Vector3.One, isTrigger: true));
        return tile;
    }
}
