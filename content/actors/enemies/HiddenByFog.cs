namespace Underlode.Content;

/// <summary>Hides an enemy's looks while its cell is fogged. Its bar is drawn over the world, and would give it away.</summary>
internal sealed class HiddenByFog(SceneObject looks) : Component, IEveryFrame
{
    public void OnFrame() => looks.IsActive = !IsFogged();

    protected override void OnWake() => looks.Deactivate();

    private bool IsFogged()
    {
        // A cell's collider need not fill it, but it lies at its middle.
        foreach (var cell in Runtime.Physics.OverlapSphere(Vector3.Round(Object.Position), radius: 0.1f, Layers.Fogged))
        {
            if (cell.Object.Find<Tile>()?._fowRenderer is { Object.IsActive: true })
                return true;
        }

        return false;
    }
}
