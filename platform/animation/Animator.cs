namespace Underlode.Platform;

/// <summary>
/// A state machine of clips over some bones, steered by named parameters. It starts over when it is enabled. A name that it
/// does not know throws, where it is set or read, so that a misspelt one fails at once rather than reading 0.
/// </summary>
public sealed class Animator(SceneObject[] bones, AnimationClip entry) : Component, IAnimated
{
    private readonly Pose _pose = new(bones);
    private readonly AnimationClip _entry = entry;
    private readonly Dictionary<string, int> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private float _time;
    private float _blendSeconds;

    /// <summary>Tried in order every frame; the first that holds is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>The names of its bool and int parameters. Its triggers are those that its transitions name.</summary>
    public string[] Parameters { get; init; } = [];

    /// <summary>Applied on top of the clips, in order.</summary>
    public ReachChain[] Chains { get; init; } = [];

    public AnimationClip Current { get; private set; } = entry;

    public void SetTrigger(string name) => _triggers.Add(IsTrigger(name) ? name : throw Unknown("trigger", name));

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value) => _parameters[Known(name)] = value;

    public bool GetBool(string name) => GetInt(name) != 0;

    public int GetInt(string name) => _parameters.GetValueOrDefault(Known(name));

    /// <summary>Forgets its parameters and goes back to its first clip.</summary>
    public void Restart()
    {
        _parameters.Clear();
        _triggers.Clear();
        Enter(_entry, blendSeconds: 0);
    }

    protected override void OnEnable() => Restart();

    void IAnimated.Animate()
    {
        _time += Runtime.Clock.Delta;
        foreach (var transition in Transitions)
        {
            if (!Holds(transition))
                continue;

            Enter(transition.To, transition.Blend);
            break;
        }

        _triggers.Clear();

        float laps = _time / Current.Duration;
        _pose.Show(Current, Current.Loops ? laps % 1 : MathF.Min(laps, 1), _time < _blendSeconds ? _time / _blendSeconds : 1);
        foreach (var chain in Chains)
            chain.Apply(Runtime.Clock.Delta);
    }

    private bool Holds(Transition transition) =>
        (transition.Trigger is null ? transition.To != Current : _triggers.Contains(transition.Trigger))
        && (transition.From.Length == 0 || transition.From.Contains(Current))
        && (!transition.AtEnd || _time >= Current.Duration)
        && (transition.When?.Invoke(this) ?? true);

    private bool IsTrigger(string name)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Trigger == name)
                return true;
        }

        return false;
    }

    private string Known(string name) => Array.IndexOf(Parameters, name) >= 0 ? name : throw Unknown("parameter", name);

    private ArgumentException Unknown(string kind, string name) =>
        new($"The animator of {Object.Name} has no {kind} \"{name}\".", nameof(name));

    private void Enter(AnimationClip clip, float blendSeconds)
    {
        _pose.BeginBlend();
        (Current, _time, _blendSeconds) = (clip, 0, blendSeconds);
    }
}
