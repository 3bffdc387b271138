namespace Underlode.Content;

/// <summary>
/// What every scene starts with: the scene loader and the services. Those of the first scene stay for the whole run and
/// later ones remove themselves, so one run counts one session.
/// </summary>
internal static class CommonObjects
{
    public static SceneLoader Add(SceneObject root)
    {
        var services = root.AddChild("Services");
        services.Add(new Analytics { dontDestroy = true, _faceBookSDK = services.Add(new FaceBook()) });
        services.Add(new Brannock.Analytics.Analytics());
        return LoadingPanel.Add(root);
    }
}
