namespace Ravok.Playtest;

/// <summary>
/// Starts the real game twice. The second copy must bow out: whichever quit last would write its record over the other's.
/// </summary>
public sealed class SecondCopyScenario : Scenario
{
    private const string ProfileLoaded = "Loaded player profile. session: ";

    public override string Name => "second-copy";

    public override void Run(Host host)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using (var first = new RealGame(host.Folder))
        {
            first.AwaitLog(ProfileLoaded + 1);
            using var second = new RealGame(host.Folder);
            host.Check(second.AwaitExit() == 1 && !second.LogText.Contains(ProfileLoaded));
            host.Check(first.End("TERM") == 0);
        }

        // Neither a quit nor a kill may leave the folder claimed.
        using (var next = new RealGame(host.Folder))
        {
            next.AwaitLog(ProfileLoaded + 2);
            next.End("KILL");
        }
        using var last = new RealGame(host.Folder);
        last.AwaitLog(ProfileLoaded);
        host.Check(!last.LogText.Contains(ProfileLoaded + 1) && last.End("TERM") == 0);
    }
}
