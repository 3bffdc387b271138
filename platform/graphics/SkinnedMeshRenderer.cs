namespace Underlode.Platform;

/// <summary>
/// An animated body made of rigid parts: the mesh renderers that name it as their <see cref="MeshRenderer.Body"/>.
/// Disabling it hides them all, and its material's emission replaces theirs.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer;
