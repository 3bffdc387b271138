namespace Underlode.Platform;

/// <summary>Plays its clip on the device.</summary>
public sealed class AudioSource : Component
{
    public required AudioClip Clip { get; init; }

    public void Play() => Runtime.Device.Play(Clip);
}
