namespace Underlode.Game;

/// <summary>Shows a blueprint that was found. Its button runs the action, which has to close it.</summary>
internal sealed class Reward : Window
{
    internal required Image _image, _imageBack;
    internal required ButtonBehavior _collectButton;
    internal required Label _title, _note;

    /// <summary>What the note says of a new blueprint, and of an item that he owns already.</summary>
    internal required string _craftAdvice, _ownedNote;

    public override bool TakesControls => true;

    public override void OnOpen(Action? action)
    {
        _collectButton.Init(action);
        Open();
    }

    public override void OnClose(Action? action) => Close();

    /// <summary>Shows the blueprint of a new item, or the item itself when he owns it already.</summary>
    public void SetItem(Item item, bool isOwned)
    {
        _image.Sprite = _imageBack.Sprite = isOwned ? item.Icon : item.Blueprint.Icon;
        _title.Text = isOwned ? $"{item.Title}" : $"{item.Title} Blueprint";
        _note.Text = isOwned ? _ownedNote : _craftAdvice;
    }
}
