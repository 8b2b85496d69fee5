/*
 * Runs the gallery pages that the options include, each after a quit, in an emptied folder and at
 * the same window size, so that none inherits what an earlier one left.
 */
namespace Ravok.Playtest;

/// <summary>Shows each page of visual samples in turn.</summary>
public sealed class GalleryScenario : Scenario
{
    public override string Name => "gallery";

    public override void Run(Host host)
    {
        var pages = Discovery.Of<GalleryPage>().Where(page => host.Options.Includes(page.Name)).ToList();
        // A filter that matches no page must fail, not pass with nothing shown.
        host.Check(pages.Count > 0);
        foreach (var page in pages)
        {
            Console.WriteLine(page.Name);
            host.Quit();
            AppFolders.Empty(host.Folder);
            host.Resize(1280, 720);
            host.Launch(scene: null);
            page.Show(host);
        }
        host.Report("pages", pages.Count);
    }
}
