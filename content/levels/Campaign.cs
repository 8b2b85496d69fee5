/*
 * Turns the list of recipes into one tree with a switched-off holder per level, which carries its
 * numbers, its controller and the recipe itself.
 */
namespace Ravok.Content;

/// <summary>The levels, in the order in which they are played.</summary>
public static class Campaign
{
    public static IReadOnlyList<Level> Levels { get; } =
    [
        new MainStreet(),
        new OldMarket(),
        new LastTrain(),
        new Concourse(),
        new PlatformFour(),
        new ServiceTunnel(),
        new ContainerLanes(),
        new LongShot(),
        new BerthNine(),
        new DeadTraffic(),
        new Overrun(),
        new LastFlight(),
    ];

    public static SceneObject Build()
    {
        var table = Tables.Read<Dictionary<string, LevelNumbers>>("levels.json");
        var root = Template.Create("Levels");
        root.Add<LevelManager>();
        foreach (var level in Levels)
        {
            // The class name is also the key in the table, so renaming a level class without its
            // row makes the lookup below throw.
            var holder = root.AddChild(level.GetType().Name);
            var numbers = table[holder.Name];
            // Switched off before LevelContents is added, whose OnEnable would otherwise build the
            // level before its recipe is set.
            holder.SetActive(false);
            holder.Add<LevelStatsController>(numbers.CopyTo);
            holder.Add<LevelController>(controller => controller.inroClip = level.Intro);
            holder.Add<LevelContents>(contents => (contents.level, contents.enemyFactors) = (level, numbers.enemies));
        }
        return root;
    }
}
