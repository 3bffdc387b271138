namespace Underlode.Content;

/// <summary>The frame of a window: a panel that pops in over the dimmed scene. It starts closed.</summary>
/// <param name="Root">Takes the window's component.</param>
/// <param name="Backdrop">Takes what goes on behind the panel.</param>
/// <param name="Panel">Takes its contents.</param>
/// <param name="Ribbon">Takes its title.</param>
/// <param name="Size">The panel's size.</param>
internal sealed record Modal(SceneObject Root, SceneObject Backdrop, SceneObject Panel, SceneObject Ribbon, Vector2 Size)
{
    /// <summary>With its ribbon and close button, a panel of this size just fits the shorter side of any window.</summary>
    public const float FullWidth = 680, FullHeight = 650;

    /// <summary>The margin of a full window's contents, and of a small window's.</summary>
    public const float Inset = 16, SmallInset = 30;

    /// <summary>Below the ribbon, where the contents of a panel start.</summary>
    public const float RibbonFoot = 52;

    private const float RibbonWidth = 340, RibbonRoom = 16;
    private const float ButtonWidth = 250, ButtonHeight = 84, ButtonLift = 32;
    private const float CloseSide = 68;

    /// <summary>Where the one button of a window stands.</summary>
    public static Place MainButton => Place.Bottom(0, ButtonLift, ButtonWidth, ButtonHeight);

    /// <summary>What the main button keeps free at the bottom of a panel.</summary>
    public const float ButtonFoot = ButtonLift + ButtonHeight + Stack.Gap;

    public static Modal Add(SceneObject parent, string name, UiOrder order, float width, float height, Color color)
    {
        var root = parent.AddCanvas(name, order).AddSwitch().Object;
        root.Add(new FocusScope());
        root.Deactivate();
        var dim = root.AddRect("Dim", Place.Fill());
        dim.Add(new Image { Sprite = Plates.Square, Color = UiColors.Dim, BlocksPointer = true });
        var panel = root.AddRect("Panel", Place.Center(0, -RibbonRoom, width, height)).AsPanel(Panels.WindowRadius);
        return new Modal(root, dim, panel.PopsIn(from: 0.8f), panel.AddRibbon(RibbonWidth, color), new Vector2(width, height));
    }

    /// <summary>Stacks the contents from under the ribbon down to what the foot keeps free.</summary>
    public Stack Stacked(float foot = ButtonFoot, float inset = Inset, float top = RibbonFoot) =>
        new($"{Root.Name}", Size, top, foot, inset);

    public Modal Titled(string title)
    {
        AddTitle(title);
        return this;
    }

    /// <summary>The ribbon's title, for a window that says another one for another case.</summary>
    public Label AddTitle(string title) => Ribbon.AddCaption(title, TextSizes.Title, Place.Fill(14, 0, 14, 0));

    /// <summary>It stays below the panel's top edge, so that it covers none of the wallets on the screen's top.</summary>
    public ButtonBehavior AddClose() => FatButton.WithIcon(
            Panel, "Close", Icons.Cross, Place.At(Anchor.TopRight, 10, -14, CloseSide, CloseSide), Palette.Red)
        .PressedBy(Shortcut.Close).Behavior;

    /// <summary>
    /// The one main button of a window, green, which the confirming keys press and on which the keys' focus starts. There
    /// is no main button without its key, so none can be made that Enter misses.
    /// </summary>
    public FatButton AddConfirm(string text) =>
        FatButton.WithText(Panel, text, MainButton, Palette.Green).PressedBy(Shortcut.Confirm);
}
