namespace Underlode.Content;

/// <summary>Makes the sonar's ring end where its reach does.</summary>
internal sealed class PingSize(Sonar sonar) : Component, IEveryFrame
{
    public void OnFrame() => sonar._particleSystem.StartSize = sonar._maxRadius;
}
