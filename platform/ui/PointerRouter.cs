/*
 * Press hit-tests once and stores the control in _holder, which Move and Release use until
 * Release, Cancel or the next Press clears it.
 */
namespace Underlode.Platform;

/// <summary>Gives a press to the control under it, and everything up to the release to that same control.</summary>
internal sealed class PointerRouter(UiSystem ui, Runtime runtime)
{
    private Control? _holder;

    public void Press(Vector2 pixel)
    {
        // A holder left from an unfinished press is let go without OnRelease.
        Cancel();
        if (ui.HitTest(pixel)?.Find<Control>() is not { Responds: true } control)
            return;

        _holder = control;
        control.IsPressed = true;
        ui.Focus.Clicked(control);
        runtime.Guard(control.Object, pixel, control.OnPress);
    }

    public void Move(Vector2 pixel)
    {
        if (_holder is { IsPressed: true, Responds: true } control)
            runtime.Guard(control.Object, (control, pixel), static drag => drag.control.OnDrag(drag.pixel));
    }

    public void Release(Vector2 pixel)
    {
        var control = _holder;
        // The hold ends before OnRelease runs, so the handler finds IsPressed off; a control that
        // no longer responds is let go without that call.
        Cancel();
        if (control is not { Responds: true })
            return;

        bool isOver = ui.HitTest(pixel) == control.Object;
        runtime.Guard(control.Object, isOver, control.OnRelease);
    }

    public void Cancel()
    {
        _holder?.IsPressed = false;
        _holder = null;
    }
}
