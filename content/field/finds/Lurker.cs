namespace Underlode.Content;

/// <summary>Hides an enemy while it patrols under fog, which would cover neither its health bar nor all of a large body.</summary>
internal sealed class Lurker(EnemyActor enemy) : Component, IEveryFrame
{
    public void OnFrame()
    {
        if (!enemy.IsAlive)
            return;

        bool isSeen = !IsFogged(enemy.Object.Position);
        enemy._skinnedMeshRenderer.Enabled = isSeen;
        enemy.HealthBar.Object.IsActive = isSeen;
    }

    private static bool IsFogged(Vector3 point)
    {
        foreach (var cell in Runtime.Physics.OverlapSphere(point, 0.01f, LayerMask.Of(Layers.Open)))
        {
            if (cell.Object.Find<Tile>()?._fowRenderer is { Object.IsActive: true })
                return true;
        }

        return false;
    }
}
