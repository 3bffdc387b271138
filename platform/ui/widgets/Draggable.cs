namespace Underlode.Platform;

/// <summary>A rectangle that hears of drags. A press becomes a drag when the pointer first moves.</summary>
public abstract class Draggable : Control
{
    private bool _isDragging;

    protected abstract void OnDragBegan();

    protected abstract void OnDragged();

    protected abstract void OnDragEnded();

    internal override void OnPress(Vector2 pixel) => _isDragging = false;

    internal override void OnDrag(Vector2 pixel)
    {
        if (!_isDragging)
            OnDragBegan();
        _isDragging = true;
        OnDragged();
    }

    internal override void OnRelease(bool isOver)
    {
        if (_isDragging)
            OnDragEnded();
    }
}
