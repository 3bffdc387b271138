namespace Underlode.Game;

/// <summary>Flickers a body that is hit, and shrinks a dead one away.</summary>
internal sealed class Feedback : Component
{
    private const float ShrinkSeconds = 0.5f;

    internal required SkinnedMeshRenderer smr;
    internal required Color flickerColor, initialColor;

    /// <summary>The seconds from one colour to the other.</summary>
    internal required float flickerDuration;

    internal required int flickerTimes;

    /// <summary>The colour property that flickers.</summary>
    internal required string parameterName;

    private (Tween Tween, Vector3 FullScale)? _shrinking;

    public void Play()
    {
        ResetColor();
        smr.TweenColor(parameterName, flickerColor, flickerDuration).Yoyo(2 * flickerTimes).OnComplete(ResetColor);
    }

    public void ScaleToZero()
    {
        Restore();
        _shrinking = (smr.Object.TweenScale(0, ShrinkSeconds).OnComplete(HideMesh), smr.Object.LocalScale);
    }

    /// <summary>Stops the shrinking and gives the body back its size.</summary>
    public void Restore()
    {
        if (_shrinking is not var (tween, fullScale))
            return;

        tween.Stop();
        smr.Object.LocalScale = fullScale;
        _shrinking = null;
    }

    public void HideMesh() => smr.Enabled = false;

    private void ResetColor() => smr.SetColor(parameterName, initialColor);
}
