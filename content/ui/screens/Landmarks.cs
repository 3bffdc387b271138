namespace Underlode.Content;

/// <summary>What a stage's bubble leaves in view, as points in the world, and the parts of the screen it keeps off.</summary>
/// <param name="Own">The number of the bubble's own stage, and the miner, padlock or star on it.</param>
/// <param name="Others">The same of every other stage of the page.</param>
/// <param name="Flanks">Where an arrow from either side points at what stands on the stage.</param>
/// <param name="Foot">Where an arrow from below points: under the stage's number.</param>
/// <param name="Next">The next stage, which the bubble leans away from first; the last stage has none.</param>
/// <param name="Overlays">The map's title and hint.</param>
internal sealed record Landmarks(
    Vector3[] Own, Vector3[] Others, (Vector3, Vector3) Flanks, Vector3 Foot, Vector3? Next, UiRect[] Overlays);
