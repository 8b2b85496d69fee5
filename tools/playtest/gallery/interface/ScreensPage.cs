/*
 * Walks through the game's menus, popups and dialogues with clicks and keys, saving pictures on
 * the way. Show prepares the profile, goes through the popups and the talk once, then repeats the
 * menu walk at three window sizes. Visit looks at a screen, records its batch count in the static
 * mostBatches and leaves by Escape; Show checks the peak at the end. Each step starts on the
 * screen where the last one ended, so the order of calls matters.
 */
using Mervix;
using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The menus and popups over the menu's scene, and the fullest of them at 4:3 and 21:9 too.</summary>
public sealed class ScreensPage : GalleryPage
{
    private const string Line = "Movement on the avenue, two blocks out. Keep your back to the wall and aim for their heads.";

    /// <summary>Each batch of the canvases is one draw call.</summary>
    private const int MostBatches = 20;

    private static readonly CanvasFrame Frame = new();
    private static int mostBatches;

    public override string Name => "screens";

    public override void Show(Host host)
    {
        // The field is static and outlives the page, so without this the peak of an earlier run
        // would count again.
        mostBatches = 0;
        var visitor = new Visitor(host);
        visitor.Return(() =>
        {
            // Capped at the last index: 10 levels give 4, and 3 levels give 2.
            Profile.Level = Math.Min(4, GameInfo.levelManager.Levels.Count - 1);
            Profile.EarnCoins(1250, "playtest", "gift");
            RateUs.CurrentRate = RateUs.MinAcceptValue;
        });
        Popups(host, visitor);
        Talk(host, visitor);
        // The widths at height 720 give 16:9, 4:3 and 21:9. The first suffix is empty, so the 16:9
        // pictures keep the plain names.
        foreach (var (suffix, width, height) in new[] { ("", 1280, 720), ("-narrow", 960, 720), ("-wide", 1680, 720) })
        {
            host.Resize(width, height);
            // Screens seen through See alone, like this one, are neither left by Escape nor
            // counted in mostBatches.
            visitor.See<State_Main>("screen-menu" + suffix);
            host.Hands.Click("Missions");
            visitor.See<State_Chapters>("screen-chapters" + suffix);
            host.Hands.Press(Key.Enter);
            Visit<State_ChapterLevels>(host, visitor, "screen-missions" + suffix);
            // Escape from the missions leads back to the chapters, which were pictured on the way
            // in. This second look passes no picture name and serves to measure the screen and
            // leave it.
            Visit<State_Chapters>(host, visitor, null);
            host.Hands.Click("Weapons");
            Visit<State_Weapons>(host, visitor, "screen-weapons" + suffix);
            host.Hands.Click("Power-ups");
            Visit<State_Powerups>(host, visitor, "screen-power-ups" + suffix);
        }
        host.Report("menu_batches", mostBatches);
        host.Check(mostBatches <= MostBatches, $"a menu in at most {MostBatches} batches, not {mostBatches}");
    }

    /// <summary>Looks at the screen, and leaves it by the key that must lead out of every one.</summary>
    private static void Visit<T>(Host host, Visitor visitor, string? picture) where T : GameState
    {
        visitor.See<T>(picture);
        // Collected while the screen is still open; after Escape the batches would belong to
        // another one.
        Frame.Collect();
        mostBatches = Math.Max(mostBatches, Frame.Batches.Length);
        host.Hands.Press(Key.Escape);
        host.Check(Visitor.Front is not T);
    }

    private static void Popups(Host host, Visitor visitor)
    {
        host.Hands.Click("Settings");
        Visit<Popup_Settings>(host, visitor, "screen-settings");
        host.Hands.Click("More coins");
        Visit<Popup_Shop>(host, visitor, "screen-coins");
        host.Hands.Click("Rate");
        // This popup goes through See because it is left with Send, after a star is chosen, and
        // not with Escape.
        visitor.See<Popup_RateUs>();
        host.Hands.Click("Star 4");
        host.Screenshot("screen-rating");
        host.Hands.Click("Send");
        host.Hands.Click("Quit");
        Visit<Popup_Confirm>(host, visitor, "screen-confirm");
        // The loading task is started and not awaited, so that the visitor can look at its popup
        // while it runs and then wait for the main menu.
        MainThread.Post(() => Loading.Show(null).Forget());
        visitor.See<Popup_Loading>("screen-loading");
        visitor.See<State_Main>();
    }

    /// <summary>
    /// Plays one line for each Speaker value, both as a conversation and as a radio call, with a
    /// toast on top. The loop pictures one dialogue for each speaker and names the file after it,
    /// so the pictures match only while the lines are shown in the order of the enum. Space is
    /// pressed once before each picture and once after it.
    /// </summary>
    private static void Talk(Host host, Visitor visitor)
    {
        var speakers = Enum.GetValues<Speaker>();
        (Speaker, string)[] lines = [.. speakers.Select(speaker => (speaker, Line))];
        var level = Template.Create("Level");
        var (conversation, call) = (level.AddConversation(lines), Radio.Conversation(Radio.Channel(level), lines));
        Scene.Enter(level);
        conversation.Play();
        call.EF_StartDialogs();
        UiToastMessage.Show(UiToastMessage.ToastPlace.Center, "Ad not available!, try later.");
        foreach (var speaker in speakers)
        {
            visitor.See<Popup_Dialogue>();
            host.Hands.Press(Key.Space);
            host.RunFor(0.2f);
            host.Screenshot($"screen-dialogue-{speaker}".ToLowerInvariant());
            host.Hands.Press(Key.Space);
        }
        // The level was entered only for the talk, and goes before Show begins the menu walk.
        level.Destroy();
    }
}
