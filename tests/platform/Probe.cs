namespace Underlode.Platform.Tests;

/// <summary>Notes every call that it gets, as "object call", and runs the test's own step for it.</summary>
internal sealed class Probe(List<string> calls) : Component, IFirstFrame, IEveryFrame, IPhysicsStep, ITriggerListener
{
    internal Action<string>? Then { get; set; }

    public void OnFirstFrame() => Note("first");

    public void OnFrame() => Note("frame");

    public void OnPhysicsStep() => Note("step");

    public void OnTriggerEnter(Collider other) => Note("enter");

    public void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    private void Note(string call)
    {
        calls.Add($"{Object.Name} {call}");
        Then?.Invoke(call);
    }
}
