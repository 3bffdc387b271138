using System.Net.NetworkInformation;

namespace Underlode.Platform;

/// <summary>The machine around the game. This one has no speaker, motor or browser; a host overrides what it has.</summary>
public class Device
{
    /// <summary>The amplitude that asks for the device's own strength.</summary>
    public const int DefaultAmplitude = -1;

#pragma warning disable RS0030 // The one place that reads the date; a test's device overrides it.
    public virtual DateTime Today => DateTime.Today;
#pragma warning restore RS0030

    public virtual bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Vibrates with an amplitude from 1 to 255, or <see cref="DefaultAmplitude"/>.</summary>
    public virtual void Vibrate(int milliseconds, int amplitude)
    {
    }

    public virtual void Play(AudioClip clip)
    {
    }

    /// <summary>Opens a web page. Any other kind of address could start a program, and is refused.</summary>
    public void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            throw new ArgumentException($"\"{address}\" is not an http or https address.", nameof(address));

        OpenInBrowser(page);
    }

    protected virtual void OpenInBrowser(Uri page)
    {
    }
}
