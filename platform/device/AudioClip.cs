namespace Underlode.Platform;

/// <summary>A sound: one channel of samples from -1 to 1.</summary>
public sealed record AudioClip(float[] Samples, int SampleRate);
