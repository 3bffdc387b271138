namespace Underlode.Platform;

/// <summary>A component that is called once, on the first frame in which it runs, after its whole scene has woken.</summary>
public interface IFirstFrame
{
    void OnFirstFrame();
}

/// <summary>A component that is called every frame while it runs.</summary>
public interface IEveryFrame
{
    void OnFrame();
}

/// <summary>A component that is called before each physics step while it runs.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}

/// <summary>A component that hears of bodies entering and leaving the trigger collider on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>A component that draws wire shapes every frame while debug drawing is on.</summary>
public interface IDebugDrawn
{
    void OnDebugDraw();
}

/// <summary>A component that advances after the game's own code has had its turn.</summary>
public interface IAnimated
{
    void Animate();
}
