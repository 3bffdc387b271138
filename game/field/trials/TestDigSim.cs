namespace Underlode.Game;

/// <summary>
/// A designer's trial of damage stages: each hit shows the next, and the one after the last breaks the tile.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class TestDigSim : Component, IFirstFrame
{
    internal required ParticleEffect ps, psDestroy;
    internal required Mesh[] meshes;
    private IMeshFilter currentMesh = null!;
    private MeshRenderer mr = null!;
    private Collider collider = null!;
    private int iteration;

    public void OnFirstFrame() =>
        (currentMesh, mr, collider) = (Object.Get<IMeshFilter>(), Object.Get<MeshRenderer>(), Object.Get<Collider>());

    public void Hit()
    {
        ps.Play();
        if (iteration < meshes.Length)
        {
            currentMesh.Mesh = meshes[iteration++];
            return;
        }

        mr.Enabled = false;
        psDestroy.Play();
        collider.Enabled = false;
    }
}
