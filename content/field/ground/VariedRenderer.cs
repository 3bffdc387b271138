namespace Underlode.Content;

/// <summary>Draws one of several meshes, picked when it wakes.</summary>
internal class VariedRenderer(Mesh[] variants) : MeshRenderer
{
    protected override void OnWake() => Mesh = Runtime.Random.Pick(variants);
}
