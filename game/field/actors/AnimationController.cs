namespace Underlode.Game;

/// <summary>Sets the parameters of an animator. A <see cref="StateName"/> stands for the parameter of its name.</summary>
internal sealed class AnimationController : Component
{
    internal required Animator _animator;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal StateName _debugState;

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    internal bool _value;

    internal enum StateName
    {
        Move,
        Hit,
        Flight,
        Fall,
        Death,
    }

    public void PlayAnimationState(StateName stateName) => PlayAnimationState(Enum.GetName(stateName)!);

    public void PlayAnimationState(StateName stateName, bool value) => PlayAnimationState(Enum.GetName(stateName)!, value);

    public void PlayAnimationState(string stateName) => _animator.SetTrigger(stateName);

    public void PlayAnimationState(string stateName, bool value) => _animator.SetBool(stateName, value);

    public void SetInt(string key, int value) => _animator.SetInt(key, value);

    public void Restart() => _animator.Restart();

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void DebugBooleanAnimationState() => PlayAnimationState(_debugState, _value);

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void DebugTriggerAnimationState() => PlayAnimationState(_debugState);
}
