/*
 * Drops a player onto a portal and follows the change of scene from one flat-coloured place to
 * another. Show registers the destination, enters the near side and adds the portal before the
 * player, then waits for two moments: the loading screen nearly opaque, and the portal switched
 * off. Place makes the scenes, and AddPortal makes the trigger together with the loading screen it
 * drives.
 */
using Brannock.Kestavo;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A player falls into a portal, which changes the scene behind its loading screen.</summary>
public sealed class PortalPage : GalleryPage
{
    private const string Destination = "Far side";

    public override string Name => "portal";

    public override void Show(Host host)
    {
        // The portal loads its destination by name, so the name is registered before anything can
        // fall in.
        Scene.Register(Destination, () => [Place("The far side", Theme.Steel)]);
        Scene.Enter(Place("The near side", Theme.Danger.Shade(0.5f)));
        var portal = AddPortal();
        var player = new SceneObject("Player") { Tag = "Player" };
        player.Transform.Position = Vector3.Up * 2;
        player.Add<RigidBody>();
        player.Add<SphereCollider>();

        host.RunUntil(() => portal.loadingScreen.IsActive && portal.canvasGroup.Alpha > 0.8f, limit: 3);
        host.Screenshot($"{Name}-leaving");
        host.RunUntil(() => !portal.SceneObject.ActiveSelf, limit: 3);
        // The player was not kept across loads, so it must be gone along with the near side.
        host.Check(Scene.Name == Destination && !player.Exists());
        host.Screenshot($"{Name}-arrived");
    }

    private static SceneObject Place(string title, Color color)
    {
        var canvas = Ui.Canvas(title);
        canvas.Fill(color);
        canvas.Heading(title).At(Anchor.Top, 0, -200);
        return canvas;
    }

    private static PortalTeleport AddPortal()
    {
        var root = Template.Create("Portal");
        root.Add<BoxCollider>().IsTrigger = true;
        // The screen is a child of the portal so that it survives the change of scene with it, and
        // its sorting order puts it above the places' own canvases.
        var screen = Ui.Canvas("Loading", sortingOrder: 1).Under(root).Hidden();
        screen.Fill(Theme.Ink);
        var portal = root.Add<PortalTeleport>();
        (portal.displayName, portal.sceneToLoad) = ("Crossing over", Destination);
        (portal.loadingScreen, portal.canvasGroup, portal.sceneText) = (screen, screen.Add<CanvasGroup>(), screen.Heading(""));
        // Without this the load would remove the portal halfway through its own crossing.
        Scene.Enter(root).KeepAcrossLoads();
        return portal;
    }
}
