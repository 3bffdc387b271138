namespace Underlode.Game;

/// <summary>Shows a blueprint that was found. Its button runs the action, which has to close it.</summary>
internal sealed class Reward : Window
{
    internal required Image _image, _imageBack;
    internal required ButtonBehavior _collectButton;
    internal required Label _title, _note, _ribbon;

    /// <summary>What the note says of a new blueprint, and of a find that he has already, as an item or a blueprint.</summary>
    internal required string _craftAdvice, _ownedNote;

    /// <summary>What the ribbon says of a new find, and of one that he has already.</summary>
    internal required string _newRibbon, _knownRibbon;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        _collectButton.Init(action);
        Open();
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>
    /// Shows the blueprint of an item, or the item itself when he owns it already. A blueprint that he holds already keeps
    /// its title but is told apart by the ribbon and the note, since a chest of a replayed stage is found again.
    /// </summary>
    public void SetItem(Item item, bool isOwned, bool isHeld)
    {
        _image.Sprite = _imageBack.Sprite = isOwned ? item.Icon : item.Blueprint.Icon;
        _title.Text = isOwned ? $"{item.Title}" : $"{item.Title} Blueprint";
        _note.Text = isOwned || isHeld ? _ownedNote : _craftAdvice;
        _ribbon.Text = isOwned || isHeld ? _knownRibbon : _newRibbon;
    }
}
