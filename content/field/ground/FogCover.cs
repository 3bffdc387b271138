namespace Underlode.Content;

/// <summary>
/// The fog on a tile. While it lies there, what it covers is switched off: that is not drawn, and can give nothing away.
/// </summary>
internal sealed class FogCover() : VariedRenderer(Blocks.Fog), IFirstFrame
{
    public required GroundLook Ground { get; init; }
    public MeshRenderer? Block { get; init; }
    public SceneObject? Contents { get; init; }

    /// <summary>Covers the tile on an object. Every kind of tile gets the same fog.</summary>
    public static FogCover Over(SceneObject tile, Theme theme, MeshRenderer? block = null, SceneObject? contents = null) =>
        tile.AddChild("Fog").Add(new FogCover
        {
            Material = theme.Ground.Fog,
            Ground = theme.Ground,
            Block = block,
            Contents = contents,
        });

    // A tile only gets its place after it woke.
    public void OnFirstFrame() => Material = Ground.FogAt(Object.Position);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCovered(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // It is also disabled when its tile or its scene goes.
        if (Object.IsActive)
            return;

        ShowCovered(true);
        Object.Parent!.Add(new ParticleEffect(Ground.FogLifting)).Play();
    }

    private void ShowCovered(bool isShown)
    {
        Block?.Enabled = isShown;
        Contents?.IsActive = isShown;
    }
}
