/*
 * Builds the avenue from its plan, adds a camera with post effects, and lets one second pass
 * before the only screenshot is taken.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A lit, fogged street with its shadows.</summary>
public sealed class StreetPage : GalleryPage
{
    public override string Name => "street";

    public override void Show(Host host)
    {
        new SceneObject("Street").Add<Scenery>(scenery => scenery.plan = Avenue.Plan);
        PostEffects.Add(AddCamera(new Vector3(0, 1.65f, 5), new Vector3(0, 1.65f, 50), fieldOfView: 58).SceneObject);
        host.RunFor(1);
        host.Screenshot(Name);
    }
}
