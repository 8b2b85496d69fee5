/*
 * Builds single widgets on a bare canvas and checks how each gets its button. The first test runs
 * every widget without one and expects it to be gone after two frames with no error logged. The
 * other two add a real button and click through it.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Tests;

/// <summary>Widgets with a button field fall back on the button of their own object, and go without one.</summary>
public sealed class OwnButtonTests() : CanvasTest("Device", "Bridge", "Framework", "Game", "Content")
{
    /// <summary>
    /// Each entry holds a function instead of a widget, because the object to add it to exists only
    /// once the test runs.
    /// </summary>
    public static TheoryData<string, Func<SceneObject, Component>> Widgets => new()
    {
        { "juicy", place => place.Add<UiJuicyButton>() },
        { "chapter", place => place.Add<UiChapterButton>() },
        { "level", place => place.Add<UiChapterLevelButton>() },
        { "shop entry", place => place.Add<UiWeaponItem>() },
        { "power-up", place => place.Add<UiGrenadeButton>() },
        { "pause", place => place.Add<UiPauseButton>() },
    };

    [Theory]
    [MemberData(nameof(Widgets))]
    public void AWidgetWithoutAnyButtonRemovesItselfQuietly(string name, Func<SceneObject, Component> add)
    {
        var widget = add(Box(Root, 0, 0).SceneObject);
        Step(2);
        Assert.Empty(TakeErrors());
        // The name is passed as the failure message, so the report says which widget stayed.
        Assert.True(widget.IsDestroyed, name);
    }

    [Fact]
    public void AJuicyButtonWithAnEmptyFieldTakesTheButtonBesideIt()
    {
        var box = Box(Root, 0, 0);
        var own = box.SceneObject.Add<Button>();
        var juicy = box.SceneObject.Add<UiJuicyButton>();
        var clicks = 0;
        juicy.OnClick += () => clicks++;
        Step();
        Click(50, 50);
        juicy.SetInteractable(false);
        // This click falls on a button that no longer accepts input, so the count stays at 1.
        Click(50, 50);
        Assert.Equal((own, 1), (juicy.button, clicks));
    }

    [Fact]
    public void AShopEntrySetUpBeforeItsCreationStillTakesItsOwnButton()
    {
        var box = Box(Root, 0, 0);
        // Switched off first, so that Setup runs before the entry is created. The name and the
        // callback given then must still be in force once the object is activated.
        box.SceneObject.SetActive(false);
        box.SceneObject.Add<Button>();
        var entry = box.SceneObject.Add<UiWeaponItem>(added => added.nameText = box.Label("Entry"));
        var picks = 0;
        entry.Setup("Pistol", () => picks++);
        box.SceneObject.SetActive(true);
        Click(50, 50);
        Assert.Equal(("Pistol", 1), (entry.nameText.Value, picks));
    }
}
