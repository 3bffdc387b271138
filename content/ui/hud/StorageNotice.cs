namespace Underlode.Content;

/// <summary>One line in front of every scene while the progress is not being stored, so no play is lost unseen.</summary>
internal sealed class StorageNotice : Component, IEveryFrame
{
    private const string Text = "Your progress is not being saved";

    private SceneObject _line = null!;

    public static void Add(SceneObject root)
    {
        var canvas = root.AddCanvas("Storage notice", UiOrder.Loading);
        var line = canvas.AddCaption(Text, TextSizes.Small, Place.Bottom(0, 10, 900, 1.4f * TextSizes.Small)).Object;
        line.Deactivate();
        canvas.Add(new StorageNotice { _line = line });
    }

    public void OnFrame() => _line.IsActive = Runtime.Preferences.IsNotStoring;
}
