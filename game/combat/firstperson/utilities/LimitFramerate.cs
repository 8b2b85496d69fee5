namespace Brannock.Kestavo;

/// <summary>Holds the frame rate down, to see how the game behaves on a slow device.</summary>
public sealed class LimitFramerate : Behaviour
{
    public bool limit = true;
    public int framerate = 15;

    private int defaultVSync;
    private int defaultTargetFramerate;

    protected override void OnCreate() =>
        (defaultVSync, defaultTargetFramerate) = (PictureSettings.SyncInterval, Clock.TargetFrameRate);

    protected override void OnFrame() =>
        (PictureSettings.SyncInterval, Clock.TargetFrameRate) = limit ? (0, framerate) : (defaultVSync, defaultTargetFramerate);
}
