namespace Underlode.Content;

/// <summary>The canvases, from back to front.</summary>
internal enum UiOrder
{
    Signs,
    Bars,
    Numbers,
    Stick,
    StagePanel,
    Hud,
    Menus,
    Win,
    Reward,
    Lose,
    Loading,
}
