/*
 * Starts the network once and activates the app from the callback if that succeeded; when already
 * initialized, it activates at once.
 */
namespace Underlode.Game;

/// <summary>Starts the social network, and pauses the game while that reports it hidden.</summary>
internal sealed class FaceBook : Component
{
    public void InitFaceBookSDK()
    {
        if (Runtime.SocialNetwork.IsInitialized)
            Runtime.SocialNetwork.ActivateApp();
        else
            Runtime.SocialNetwork.Initialize(InitCallback, OnHideGame);

        Runtime.Scenes.KeepAcrossScenes(Object);
    }

    public void InitCallback()
    {
        if (!Runtime.SocialNetwork.IsInitialized)
        {
            Runtime.Log("Failed to Initialize the Facebook SDK");
            return;
        }

        Runtime.SocialNetwork.ActivateApp();
        Runtime.Log("Initialize the Facebook SDK");
    }

    /// <summary>
    /// True means the game is visible again: it sets the scale to 1, whatever it was before hiding.
    /// </summary>
    public void OnHideGame(bool isGameShown) => Runtime.Clock.Scale = isGameShown ? 1 : 0;
}
