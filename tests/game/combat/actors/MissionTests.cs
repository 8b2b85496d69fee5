/*
 * Plays a level's mission checklist: finishing entries, reordering and scrolling them, and buying
 * hints with coins. Each test adds its missions first and then calls Start, which enters the
 * scene, raises the level's start event and waits for the list to settle. Start can be called
 * again for another play of the same level.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class MissionTests : TestRun
{
    /// <summary>
    /// This initialiser runs before the base constructor, while the checklist needs the level and
    /// is therefore made in the constructor's body.
    /// </summary>
    private readonly LevelController level = Template.Create("Level").Add<LevelController>();
    private readonly UiMissionController checklist;

    public MissionTests() : base("Device", "Bridge", "Framework", "Game", "Content") => checklist = Missions.Checklist(level);

    [Fact]
    public void AllIsDoneOnlyWithTheHiddenEntryAndOpenAgainAtTheNextPlay()
    {
        var missions = new[] { checklist.Mission("One", Icons.Flag), checklist.Mission("Two", Icons.Flag, openAtStart: false) };
        var reports = 0;
        checklist.onAllMissionsDone.AddListener(() => reports++);
        for (var play = 0; play < 2; play++)
        {
            Start();
            missions[0].EF_Done();
            // The second entry is hidden but still open, so the count must stay at that of the
            // earlier plays. In the second play this also proves that Start has reopened both.
            Assert.Equal(play, reports);
            missions[1].EF_Done();
            Assert.Equal(play + 1, reports);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void ADoneEntryMovesToTheEndAndTheViewFollowsIfItMust(int entries, float position)
    {
        var missions = Enumerable.Range(0, entries).Select(i => checklist.Mission($"Mission number {i}", Icons.Flag)).ToList();
        checklist.reorderOnMissionDone = checklist.scrollOnMissionDone = true;
        Start();
        missions[0].EF_Done();
        RunFor(0.6f);
        // A lone entry is already last, so the view stays at 0. Of three, the first moves to index
        // 2 and the view scrolls to 1.
        Assert.Equal(entries - 1, missions[0].Transform.SiblingIndex);
        Assert.Equal(position, checklist.scrollRect.HorizontalPosition, 0.001f);
    }

    [Fact]
    public void HintsAreSoldInOrderByTheirKeysWhileTheCoinsLast()
    {
        checklist.Mission("Hold out", Icons.Flag, openAtStart: true, ("Look up", 5), ("Look down", 10));
        Start();
        var card = level.GetInChildren<UiMissionHintController>()!;
        // Earning the difference brings the balance to 7, whatever the profile held.
        Profile.EarnCoins(7 - Profile.Coins, "test", "gift");

        Press(Key.H, Key.Enter, Key.Enter);
        // The first hint costs 5 and leaves 2, too few for the next at 10, so the ad button shows.
        // Ten more coins make 12, and the second purchase leaves 2 again.
        Assert.Equal((2, "Look up", "10"), (Profile.Coins, card.middleHint.Value, card.middleCost.Value));
        Assert.True(card.middleAdButton.SceneObject.IsActive);

        Profile.EarnCoins(10, "test", "gift");
        Press(Key.X, Key.H, Key.Enter, Key.Enter);
        Assert.Equal((2, "Look down"), (Profile.Coins, card.GetInChildren<Text>()!.Value));
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Gestures.Press(key);
            // Each key gets a second to take effect, since the next one acts on what it opened.
            RunFor(1);
        }
    }

    private void Start()
    {
        Scene.Enter(level.SceneObject);
        level.onStart.Invoke();
        RunFor(2);
    }
}
