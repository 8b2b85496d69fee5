/*
 * Covers small scene scripts that stand alone: toggled slides, randomised props, a portal between
 * scenes and an object pool. Each test builds its objects from a template or by hand, enters them
 * into the scene, and reads the outcome from what is active or still exists.
 */
using Brannock.Kestavo;

namespace Ravok.Tests;

public sealed class SceneScriptTests : TestRun
{
    /// <summary>
    /// Each number is the one slide showing. Without looping, a toggle past the last slide shows
    /// nothing, so the last two entries are empty and leave only their separating spaces.
    /// </summary>
    [Theory]
    [InlineData(true, "0 1 2 0 1")]
    [InlineData(false, "0 1 2  ")]
    public void TogglesShowOneObjectAtATime(bool loop, string expected)
    {
        var (root, firstShows) = (Template.Create("Slides"), 0);
        var toggles = root.Add<ToggleGameObjects>(slides => slides.loop = loop);
        for (var i = 0; i < 3; i++)
            root.AddChild($"{i}").Add<TogglableGameObject>().onFirstTimeShow.AddListener(() => firstShows++);
        Scene.Enter(root);

        var seen = new List<string>();
        for (var i = 0; i < 5; i++, toggles.Toggle())
            seen.Add(string.Concat(root.GetAllInChildren<TogglableGameObject>().Select(shown => shown.Name)));
        // Three first shows in both cases: coming round to a slide again does not count as a first
        // time.
        Assert.Equal((expected, 3), (string.Join(' ', seen), firstShows));
    }

    [Fact]
    public void RandomisersGiveEachCopyALookOfItsOwn()
    {
        var template = Template.Create("Crate");
        template.Add<SpriteRenderer>();
        template.Add<RandomTextureSetter>().textures = [new Bitmap(1, 1), new Bitmap(1, 1)];
        template.Add<RandomScale>();
        template.Add<RandomGameObjectActivator>().partList = [template.AddChild("Lid"), template.AddChild("Rope")];
        var crates = Enumerable.Range(0, 20).Select(_ => template.Copy()).ToList();
        Step();

        Assert.Equal(2, crates.Select(crate => crate.Require<Renderer>().Material.MainTexture).Distinct().Count());
        // Skips the crate's own transform. Single then also proves that just one of the two parts
        // is active in each crate.
        Assert.Equal(2, crates.Select(crate => crate.GetAllInChildren<Transform>().Skip(1).Single().Name).Distinct().Count());
        Assert.All(crates, crate =>
            Assert.Equal(new Vector3(Math.Clamp(crate.Transform.LocalScale.X, 0.5f, 1.5f)), crate.Transform.LocalScale));
        Assert.Equal(20, crates.Select(crate => crate.Transform.LocalScale).Distinct().Count());
        // The textures must go on each crate's own material; set on the shared one, they would
        // show on everything that uses it.
        Assert.Null(Material.Translucent.MainTexture);
    }

    [Theory]
    [InlineData("Harbour", "Harbour")]
    [InlineData("Nowhere", "")]
    public void APortalFadesOutLoadsAndFadesBackEvenIfTheSceneIsUnknown(string destination, string arrivedIn)
    {
        Scene.Register("Harbour", () => [Template.Create("Quay")]);
        var portal = Portal(destination);
        // A body without the player's tag stands in the trigger and must not start the fade.
        Walker(SceneObject.Untagged);
        RunFor(0.3f);
        Assert.Equal(0, portal.canvasGroup.Alpha);

        Walker("Player");
        RunUntil(() => portal.canvasGroup.Alpha == 1, limit: 1.2f);
        // At full cover the old scene is still current, so the change happens out of sight. An
        // unknown scene is reported as an error, yet the screen fades back all the same.
        Assert.Equal(("", "The harbour"), (Scene.Name, portal.sceneText.Value));
        RunFor(1.2f);
        Assert.Equal((arrivedIn, 0, false), (Scene.Name, portal.canvasGroup.Alpha, portal.SceneObject.ActiveSelf));
        Assert.Equal(arrivedIn == "" ? ["There is no scene named \"Nowhere\"."] : [], TakeErrors());

        static void Walker(string tag)
        {
            var walker = new SceneObject("Walker") { Tag = tag };
            // It appears at the origin, inside the portal's trigger, so it needs no movement to
            // touch it.
            walker.Add<RigidBody>(body => body.IsKinematic = true);
            walker.Add<SphereCollider>();
        }
    }

    [Fact]
    public void APoolHandsBackTheNewestAndDestroysOnlyWhatItHolds()
    {
        var pools = new ObjectPoolWithId<Transform>(2);
        var (older, newer) = (new SceneObject("older").Transform, new SceneObject("newer").Transform);
        // An id is unknown until something has asked for it. The failed TryPop below registers 7,
        // and only then does Push accept it.
        Assert.Throws<KeyNotFoundException>(() => pools.Push(7, older));
        Assert.False(pools.TryPop(7, out _));
        pools.Push(7, older);
        pools.Push(7, newer);

        Assert.True(pools.TryPop(7, out var popped) && popped == newer);
        pools.Clear();
        // Destruction takes effect within the frame. Only the older object goes, as the popped one
        // belongs to the caller by now.
        Step();
        Assert.Equal((false, true), (older.Exists(), newer.Exists()));
    }

    private static PortalTeleport Portal(string destination)
    {
        var root = Template.Create("Portal");
        root.Add<BoxCollider>().IsTrigger = true;
        var screen = root.AddChild("Loading", rect: true);
        var portal = root.Add<PortalTeleport>();
        (portal.displayName, portal.sceneToLoad) = ("The harbour", destination);
        (portal.loadingScreen, portal.canvasGroup, portal.sceneText) = (screen, screen.Add<CanvasGroup>(), screen.Add<Text>());
        // The portal has to outlive the scene it leaves, or nothing would be left to fade the
        // screen back.
        Scene.Enter(root).KeepAcrossLoads();
        return portal;
    }
}
