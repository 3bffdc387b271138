namespace Underlode.Game;

/// <summary>Shows a blueprint that was found. Its button runs the action, which has to close it.</summary>
internal sealed class Reward : Window
{
    internal required Image _image, _imageBack;
    internal required ButtonBehavior _collectButton;
    internal required Label _title;

    public override void OnOpen(Action? action)
    {
        _collectButton.Init(action);
        Open();
    }

    public override void OnClose(Action? action) => Close();

    public void SetItem(Item item)
    {
        _image.Sprite = _imageBack.Sprite = item.Blueprint.Icon;
        _title.Text = $"{item.Title} Blueprint";
    }
}
