/*
 * Takes the first pickable the overlap finds each frame and hands it an action that credits the
 * treasure, which the pickable itself runs.
 */
namespace Underlode.Game;

/// <summary>Picks up the treasure within the miner's reach, one a frame.</summary>
internal sealed class Collector : Component, IEveryFrame
{
    internal required Overlap _overlap;
    internal ParticleEffect? _pickUpFX;

    public void OnFrame() => Collect();

    public void Collect()
    {
        if (_overlap.GetTarget<IPickable>() is { } pickable)
            pickable.OnPickUp(GetAction(pickable));
    }

    public Action GetAction(IPickable pickable)
    {
        // The effect starts here, before the returned action runs.
        if (_pickUpFX is { IsPlaying: false })
            _pickUpFX.Play();
        return () => PlayGameState.Instance.CollectTreasure(pickable);
    }
}
