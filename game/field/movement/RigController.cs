namespace Underlode.Game;

/// <summary>Makes the miner reach up or down.</summary>
internal sealed class RigController : Component
{
    internal required ReachChain _up, _down;
    private float _weight;

    /// <summary>From -1, all the way down, to 1, all the way up.</summary>
    public void SetWeight(float value)
    {
        _weight = MathF.Abs(value);
        (_up.Weight, _down.Weight) = (value > 0 ? _weight : 0, value < 0 ? _weight : 0);
    }

    /// <summary>No shipped scene uses this; it is kept on purpose.</summary>
    public void Test() => (_up.Weight, _down.Weight) = (_weight, 1 - _weight);
}
