/*
 * Blends one property per tween through a setter that takes the progress t. The start value is
 * read once, when the method is called, so a later change to the property by other code does not
 * shift the path and is overwritten at the next step. Camera and renderer tweens are given the
 * component's object as their target, so CompleteTweens on that object covers them as well.
 */
namespace Underlode.Platform;

/// <summary>The common tweens. Each starts from the value that it finds.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration)
    {
        var from = target.Position;
        return new Tween(target, duration, t => target.Position = Vector3.Lerp(from, to, t));
    }

    /// <summary>Turns the shortest way to Euler angles in degrees.</summary>
    public static Tween TweenRotation(this SceneObject target, Vector3 eulerAngles, float duration)
    {
        var (from, to) = (target.Rotation, Rotations.Euler(eulerAngles));
        return new Tween(target, duration, t => target.Rotation = Rotations.Slerp(from, to, t));
    }

    public static Tween TweenScale(this SceneObject target, float to, float duration)
    {
        var from = target.LocalScale;
        // The axes may start apart but end equal: from (1, 2, 1) to 3, t = 0.5 gives (2, 2.5, 2).
        return new Tween(target, duration, t => target.LocalScale = Vector3.Lerp(from, new Vector3(to), t));
    }

    public static Tween TweenFieldOfView(this Camera camera, float to, float duration)
    {
        float from = camera.FieldOfView;
        return new Tween(camera.Object, duration, t => camera.FieldOfView = float.Lerp(from, to, t));
    }

    public static Tween TweenColor(this Renderer renderer, string property, Color to, float duration)
    {
        // The start is read from the material, while each step writes through the renderer.
        var from = renderer.Material.GetColor(property);
        return new Tween(renderer.Object, duration, t => renderer.SetColor(property, Color.Lerp(from, to, t)));
    }

    public static Tween TweenFloat(this Renderer renderer, string property, float to, float duration)
    {
        float from = renderer.Material.GetFloat(property);
        return new Tween(renderer.Object, duration, t => renderer.SetFloat(property, float.Lerp(from, to, t)));
    }

    /// <summary>Completes every tween that runs on an object, with its completion action.</summary>
    public static void CompleteTweens(this SceneObject target) => (target.Runtime ?? Runtime.Current).Tweens.CompleteAll(target);
}
