namespace Underlode.Game;

/// <summary>
/// An element that is used by dragging it out of the bottom fifth of the screen.
/// No shipped scene uses this; it is kept on purpose.
/// </summary>
internal sealed class DragNDrop : Draggable
{
    private const float RayLength = 100;
    private static readonly Color RayColor = new(1, 0.92156863f, 0.015686275f);

    internal required UiRect _rectTransform;

    public event Action? OnDragEnd;

    private Camera Camera =>
        Runtime.Graphics.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    public void Drag() =>
        _rectTransform.AnchoredPosition = Camera.ScreenToViewport(Runtime.Input.PointerPosition) * Runtime.ScreenSize;

    public void ResetPosition() => _rectTransform.Object.LocalPosition = Vector3.Zero;

    public void GetMousePos()
    {
        var ray = Camera.ScreenToRay(Runtime.Input.PointerPosition);
        Runtime.Graphics.Debug.Ray(ray, RayLength, RayColor);
        Runtime.Log(ray.ToString());
    }

    protected override void OnDragBegan()
    {
    }

    protected override void OnDragged() => Drag();

    protected override void OnDragEnded()
    {
        if (Runtime.Input.PointerPosition.Y <= (int)Runtime.ScreenSize.Y / 5)
        {
            ResetPosition();
            return;
        }

        OnDragEnd?.Invoke();
        Object.Deactivate();
    }
}
