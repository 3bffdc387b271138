namespace Underlode.Game;

/// <summary>A part of the miner's model that equipment dresses.</summary>
internal sealed class Skins : Component
{
    internal required IMeshFilter _meshFilter;
    internal required MeshRenderer _meshRenderer;

    /// <summary>Without a mesh the part is hidden.</summary>
    public void SetSkin(Mesh? mesh, Material material)
    {
        _meshFilter.Mesh = mesh;
        _meshRenderer.Material = material;
        _meshRenderer.Enabled = mesh is not null;
    }
}
