/*
 * Switches a group's visibility and input together, so that a hidden one, at alpha 0, cannot catch
 * clicks meant for what lies behind it.
 */
namespace Underlode.Game;

internal static class CanvasGroupExtensions
{
    public static void Show(this CanvasGroup group) => group.SetOptions(1, interactable: true, blocksRaycasts: true);

    public static void Hide(this CanvasGroup group) => group.SetOptions(0, interactable: false, blocksRaycasts: false);

    public static void SetOptions(this CanvasGroup group, float alpha, bool interactable, bool blocksRaycasts) =>
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (alpha, interactable, blocksRaycasts);
}
