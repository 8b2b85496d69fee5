/*
 * Starts the application twice and checks that hooks, settings and the first scene's callbacks run
 * in a fixed order both times. The hooks live in the nested journal and are found through this
 * assembly, which is the only module listed. Each adds a word to one static list, and the scene's
 * probe writes into the same list.
 */
namespace Ravok.Tests;

public sealed class StartUpHookTests : TestRun
{
    [Fact]
    public void HooksRunPhaseByPhaseAroundTheFirstSceneAndEachStartResetsTheirState()
    {
        // The second start finds the static state of the first. Without the reset hook the list
        // would hold both runs and the comparison would fail.
        for (var start = 0; start < 2; start++)
        {
            Application.Start(new RunSettings
            {
                Folder = Folder,
                Modules = [typeof(StartUpHookTests).Assembly],
                FirstScene = Journal.Scene,
                Register = () => Journal.Entries.Add("settings"),
            });
            Assert.Equal(
                ["reset", "register", "settings", "before splash", "after modules", "before first scene", "scene.create",
                    "scene.enable", "after first scene"],
                Journal.Entries);
        }
    }

    /// <summary>Hooks of a module that only this test starts.</summary>
    private static class Journal
    {
        public const string Scene = "Start-up journal";

        public static List<string> Entries { get; private set; } = [];

        /// <summary>
        /// Has to run first, since it replaces the list and would drop words added before it.
        /// </summary>
        [StartUp(StartUpPhase.Reset)]
        private static void Reset() => Entries = ["reset"];

        [StartUp(StartUpPhase.Register)]
        private static void Register()
        {
            Entries.Add("register");
            // The probe takes the list when the scene is built, after the reset of that start, so
            // it never writes into the list of an earlier one.
            Platform.Scene.Register(Scene, () =>
            {
                var template = Template.Create("scene");
                CallbackProbe.On(template, Entries);
                return [template];
            });
        }

        [StartUp(StartUpPhase.BeforeSplash)]
        private static void BeforeSplash() => Entries.Add("before splash");

        [StartUp(StartUpPhase.AfterModules)]
        private static void AfterModules() => Entries.Add("after modules");

        [StartUp(StartUpPhase.BeforeFirstScene)]
        private static void BeforeFirstScene() => Entries.Add("before first scene");

        [StartUp(StartUpPhase.AfterFirstScene)]
        private static void AfterFirstScene() => Entries.Add("after first scene");
    }
}
