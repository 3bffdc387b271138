namespace Underlode.Platform;

/// <summary>Whatever holds a mesh that code may swap.</summary>
public interface IMeshFilter
{
    Mesh? Mesh { get; set; }
}

/// <summary>Draws a mesh at its object.</summary>
public class MeshRenderer : Renderer, IMeshFilter
{
    internal RendererGrid.Entry GridEntry;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>The body that this is a part of.</summary>
    public SkinnedMeshRenderer? Body { get; init; }

    protected override void OnEnable() => Runtime.Graphics.Renderers.Update(this);

    protected override void OnDisable() => RendererGrid.Remove(this);

    internal override void OnMoved()
    {
        if (IsRunning)
            Runtime.Graphics.Renderers.Update(this);
    }
}
