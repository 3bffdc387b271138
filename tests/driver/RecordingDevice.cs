namespace Underlode.Driver;

/// <summary>A device that notes what it is asked to do, on a day that the caller chooses.</summary>
public sealed class RecordingDevice : Device
{
    public DateTime Date { get; set; } = new(2025, 3, 14);
    public List<(int Milliseconds, int Amplitude)> Vibrations { get; } = [];
    public List<AudioClip> Sounds { get; } = [];
    public List<Uri> Pages { get; } = [];

    public override DateTime Today => Date;
    public override bool IsNetworkReachable => true;

    public override void Vibrate(int milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public override void Play(AudioClip clip) => Sounds.Add(clip);

    protected override void OpenInBrowser(Uri page) => Pages.Add(page);
}
