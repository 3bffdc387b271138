namespace Underlode.Platform;

/// <summary>Looks along its object's +z. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    private const float Near = 0.5f;
    private const float Far = 400;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A window narrower than this (width over height) shows more height instead of less width.</summary>
    public float NarrowestAspect { get; init; }

    public Color Background { get; init; } = Color.Black;

    /// <summary>Where it looks from in this frame's picture.</summary>
    public Vector3 Eye => Object.DrawnPosition;

    /// <summary>Left-handed: x right, y up, and depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Eye)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(HalfHeight), Aspect, Near, Far);

    private float Aspect => Runtime.ScreenSize.X / Runtime.ScreenSize.Y;

    /// <summary>Half the height of the picture, one unit in front of the camera.</summary>
    private float HalfHeight => MathF.Tan(FieldOfView / 2 * Rotations.RadiansPerDegree) * MathF.Max(1, NarrowestAspect / Aspect);

    /// <summary>From pixels to 0..1 across the picture.</summary>
    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / Runtime.ScreenSize;

    public Ray ScreenToRay(Vector2 pixel)
    {
        var onPlane = (ScreenToViewport(pixel) * 2 - Vector2.One) * new Vector2(Aspect, 1) * HalfHeight;
        return new Ray(Eye, Vector3.Transform(onPlane.WithZ(1), Object.Rotation).Normalized());
    }

    /// <summary>The pixel of a world point and the pixels that a world unit covers there; null behind the camera.</summary>
    public (Vector2 Pixel, float PixelsPerUnit)? WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Eye, Quaternion.Inverse(Object.Rotation));
        if (local.Z < Near)
            return null;

        float pixelsPerUnit = Runtime.ScreenSize.Y / 2 / (HalfHeight * local.Z);
        return (Runtime.ScreenSize / 2 + local.XY() * pixelsPerUnit, pixelsPerUnit);
    }

    protected override void OnEnable()
    {
        Runtime.Graphics.Cameras.Add(this);
        Runtime.Graphics.Smoothing.Add(Object);
    }

    protected override void OnDisable()
    {
        Runtime.Graphics.Cameras.Remove(this);
        Runtime.Graphics.Smoothing.Remove(Object);
    }
}
