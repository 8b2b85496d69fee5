/*
 * Plays the game with random clicks and keys and checks after each round that screens, balance,
 * weapons and clock are still in a permitted state. Each round acts, lets some frames pass and
 * then asserts; the seed fixes the sequence of choices and also picks the starting level. The
 * types of the opened states are collected, because a run that never got past the menu would prove
 * little.
 */
using Mervix;
using Qel;

namespace Ravok.Tests;

/// <summary>Clicks and keys in bursts, at any moment, on every screen and with the desktop's own ads.</summary>
public sealed class RandomInputTests : ShellRun
{
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Digit1];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingThatAPlayerDoesBreaksTheFlow(int seed)
    {
        OpenMenu(() => (Profile.Level, Profile.Data!.coins) = (seed, 2500));
        Qelvarn.AdLogic.OnInitialize();
        var random = new Random(seed);
        var seen = new HashSet<Type>();
        GameManager.OnOpenState += opened => seen.Add(opened.GetType());
        for (var round = 0; round < 700; round++)
        {
            Act(random);
            // One round in four lets up to 39 frames pass, so that input also falls into the
            // middle of transitions.
            Step(random.Next(4) == 0 ? random.Next(1, 40) : 1, frameTime: 0.05f);
            AssertSound();
        }
        HashSet<Type> expected = [typeof(State_Game), typeof(Popup_Pause), typeof(State_Win), typeof(State_Weapons)];
        Assert.Superset(expected, seen);
    }

    private static void Act(Random random)
    {
        if (Input.IsPointerCaptured && random.Next(6) == 0)
            EndTheFight(isWon: random.Next(2) == 0);
        // Gathered once for the whole burst, so a later click may hit a button whose screen an
        // earlier one has just closed.
        var controls = Scene.FindAll<Button>().FindAll(button => button.CanBeClicked);
        for (var burst = random.Next(1, 4); burst > 0; burst--)
        {
            if (controls.Count == 0 || random.Next(5) == 0)
                Gestures.Press(Keys[random.Next(Keys.Length)]);
            else
                Gestures.Click(controls[random.Next(controls.Count)]);
        }
    }

    private static void EndTheFight(bool isWon)
    {
        if (isWon)
            GameInfo.level.controller.EndLevel(true);
        else
            GameInfo.player.controller.healthController.Kill();
    }

    private static void AssertSound()
    {
        var open = Scene.FindAll<GameState>().FindAll(screen => screen.Require<CanvasGroup>().BlocksRaycasts);
        // While the sound is paused no screen may take clicks; otherwise exactly one does, so two
        // screens never compete for input.
        Assert.Equal(SoundListener.Paused ? 0 : 1, open.Count);
        Assert.True(Scene.FindAll<PlayerController>().Count <= 1);
        Assert.True(Profile.Coins >= 0);
        Assert.InRange(Profile.EquipedWeapons.DistinctBy(weapon => weapon.id).Count(), 1, 2);
        if (GameManager.CurrentPopup == null && !SoundListener.Paused)
            Assert.Equal(1, Clock.TimeScale);
    }
}
