namespace Underlode.Content;

/// <summary>
/// What every scene starts with: the scene loader, the services and the notice that progress is not stored. The services
/// of the first scene stay for the whole run and later ones remove themselves, so one run counts one session.
/// </summary>
internal static class CommonObjects
{
    public static SceneLoader Add(SceneObject root)
    {
        var services = root.AddChild("Services");
        services.Add(new Analytics { dontDestroy = true, _faceBookSDK = services.Add(new FaceBook()) });
        services.Add(new Brannock.Analytics.Analytics());
        StorageNotice.Add(root);
        return LoadingPanel.Add(root);
    }
}
