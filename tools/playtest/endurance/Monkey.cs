/*
 * Drives the game with random input, one deed per call of Act. Act draws a deed from a weighted
 * repertoire, remembers it, carries it out and steps the host by a few frames or none. The deeds
 * share helpers that find a place on the screen, click and press. Meanwhile PaceTheNextFrame,
 * hooked to the host's steps, varies the frame rate. Chance comes from the one random passed in,
 * so an added or moved draw changes what a seed gives from there on.
 */
using Ravok.Device;

namespace Ravok.Playtest;

/// <summary>
/// Does at random all that a player and a desktop can do to the game. Blind input alone would never finish a level, so in
/// a fight it also plays properly for a while or stands still to be eaten, and <see cref="Fate"/> lends a hand.
/// </summary>
public sealed class Monkey
{
    private const int Fingers = 4;
    private const float AdLength = 6;
    private const int FramesBetweenPictures = 50;
    /// <summary>
    /// Counts notes, not deeds: a click on a control takes three, for the deed, the control and the
    /// key.
    /// </summary>
    private const int RememberedDeeds = 16;

    /// <summary>
    /// A repeated entry is drawn more often: 60 has two chances in eleven.
    /// </summary>
    private static readonly int[] FrameRates = [5, 7, 10, 15, 20, 30, 30, 60, 60, 144, 240];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static readonly Key[] GameKeys =
        [Key.MouseLeft, Key.MouseRight, Key.R, Key.Q, Key.F, Key.Digit1, Key.Digit2, Key.Digit3, Key.Enter, Key.Space];

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 720), (1920, 1080), (2560, 1080), (1024, 768), (720, 1280), (320, 200), (1, 1), (2000, 3), (0, 0)];

    private readonly Host host;
    private readonly Random random;
    private readonly Fighter fighter;
    /// <summary>
    /// The first two numbers are weights, and a 0 keeps the deed out of that situation.
    /// </summary>
    private readonly (int InMenus, int InFights, Action Do)[] repertoire;
    private readonly Queue<string> lastDeeds = [];
    private int nextRateChange;
    private int frames;

    public Monkey(Host host, Random random)
    {
        (this.host, this.random, fighter) = (host, random, new Fighter(host, Skill.Expert));
        host.Stepped += PaceTheNextFrame;
        repertoire =
        [
            (60, 1, ClickAControl), (12, 1, DoubleClick), (12, 1, ClickWhatIsNotReady), (6, 8, ClickAnywhere), (4, 4, Drag),
            (8, 2, PressEscape), (6, 20, PressAKey), (2, 8, HoldAKey), (2, 4, TurnTheWheel), (2, 8, MoveTheMouse), (1, 1, Type),
            (8, 4, TapAControl), (4, 8, MoveAFinger), (2, 2, Resize), (2, 2, LoseTheFocus), (2, 2, ChangeTheAds),
            (14, 4, Wait), (0, 30, Fight), (0, 2, StandStill), (3, 3, ReleaseAll),
        ];
    }

    public int Deeds { get; private set; }
    public IEnumerable<string> LastDeeds => lastDeeds;

    private static bool IsFighting => Visitor.Front is State_Game && !Visitor.IsCardShown;

    /// <summary>Most deeds only post events, so that several of them can fall into one frame.</summary>
    public void Act()
    {
        if (Visitor.IsCardShown && random.Next(4) == 0)
            host.RunFor(AdLength);
        // Read once, so that the sum and the walk below use the same column of weights.
        var inFight = IsFighting;
        var draw = random.Next(repertoire.Sum(deed => inFight ? deed.InFights : deed.InMenus));
        // Takes off weights until the draw falls below 0. In a menu, a draw of 65 becomes 5 after
        // ClickAControl's 60 and -7 after DoubleClick's 12, so DoubleClick is chosen.
        var chosen = repertoire.First(deed => (draw -= inFight ? deed.InFights : deed.InMenus) < 0).Do;
        Deeds++;
        // Noted before it is done, so that a deed that throws is already on the list.
        Remember($"{Clock.FrameCount} {Visitor.Front?.Name}: {chosen.Method.Name}");
        chosen();
        host.Step(random.Next(3) == 0 ? random.Next(12) : random.Next(3));
    }

    /// <summary>Leaves the desk as a sane player would want it.</summary>
    public void LetGo()
    {
        ReleaseAll();
        host.Resize(1280, 720);
        host.Step();
        host.Hands.MoveBy(Vector2.One);
    }

    private void ClickAControl() => Click(PlaceOf(control => control.CanBeClicked));

    /// <summary>One that is still sliding in, closing, covered or disabled.</summary>
    private void ClickWhatIsNotReady() => Click(PlaceOf(control => !control.CanBeClicked));

    private void ClickAnywhere() => Click(Anywhere());

    private void DoubleClick()
    {
        // Looked up once, so the second click lands on the same spot even if the control has moved
        // or gone.
        var place = PlaceOf(control => control.CanBeClicked);
        Click(place);
        host.Step(random.Next(8));
        Click(place);
    }

    private void Drag() => host.Hands.Drag(PlaceOf(control => control.CanBeClicked), Anywhere(), random.Next(1, 8));

    private void PressEscape()
    {
        for (var presses = random.Next(4) == 0 ? random.Next(2, 5) : 1; presses > 0; presses--)
        {
            Press(Key.Escape);
            host.Step(random.Next(3));
        }
    }

    private void PressAKey() => Press(AnyKey());
    /// <summary>
    /// The key stays down after this deed, until a ReleaseAll or a Press of the same key lets it
    /// go.
    /// </summary>
    private void HoldAKey() => host.Hands.Hold(AnyKey());
    private void TurnTheWheel() => host.Hands.Scroll(random.Next(-5, 6));
    private void MoveTheMouse() => host.Hands.MoveTo(Anywhere() * (random.Next(8) == 0 ? 40 : 1));
    private void Type() => host.Hands.Type(random.OneOf(["7", "-1", "İı", "سلام", "<color=", "{0}", "\ud83d", "\n"]));

    private void TapAControl()
    {
        var (finger, place) = (random.Next(Fingers), PlaceOf(control => control.CanBeClicked));
        Input.Post(InputEvent.Touch(InputEventKind.TouchDown, finger, place));
        host.Step(random.Next(3));
        Input.Post(InputEvent.Touch(InputEventKind.TouchUp, finger, place));
    }

    /// <summary>In any order: a finger may lift that never came down.</summary>
    private void MoveAFinger() => Input.Post(InputEvent.Touch(
        random.OneOf([InputEventKind.TouchDown, InputEventKind.TouchMove, InputEventKind.TouchUp]), random.Next(Fingers),
            Anywhere()));

    private void Resize()
    {
        var (width, height) = random.OneOf(Sizes);
        host.Resize(width, height);
        host.Step(random.Next(1, 20));
        // Sizes below 10,000 pixels, such as 1 by 1 or 2000 by 3, leave hardly anything to hit, so
        // the window grows again. 320 by 200 stays.
        if (width * height < 100 * 100)
            host.Resize(random.Next(400, 2000), random.Next(300, 1200));
    }

    private void LoseTheFocus()
    {
        Application.SetPaused(true);
        host.Step(random.Next(30));
        Application.SetPaused(false);
    }

    /// <summary>Whether an ad that shows is watched or cut short is up to the other deeds.</summary>
    private void ChangeTheAds() =>
        Sandbox.Fault = random.OneOf([SdkFault.None, SdkFault.None, SdkFault.None, SdkFault.NoAd, SdkFault.Throwing]);

    private void Wait() => host.RunFor(random.NextSingle() * 1.5f);

    private void Fight()
    {
        // Keys still held by earlier deeds would get in the fighter's way.
        ReleaseAll();
        host.Hands.MoveBy(Vector2.One);
        // Unscaled time, so that a slowed or halted game clock does not stretch the 1 to 11
        // seconds.
        var end = Clock.UnscaledTime + random.Next(1, 12);
        fighter.FightUntil(() => Clock.UnscaledTime > end || !IsFighting);
    }

    private void StandStill()
    {
        for (var end = Clock.UnscaledTime + random.Next(5, 40); Clock.UnscaledTime < end && IsFighting;)
            host.Step();
    }

    private void ReleaseAll()
    {
        Array.ForEach(AllKeys, host.Hands.Release);
        for (var finger = 0; finger < Fingers; finger++)
            Input.Post(InputEvent.Touch(InputEventKind.TouchUp, finger, Anywhere()));
    }

    private void Click(Vector2 place)
    {
        host.Hands.MoveTo(place);
        Press(Key.MouseLeft);
    }

    private void Press(Key key)
    {
        Remember($"  {key}");
        host.Hands.Hold(key);
        // With no step in between, press and release fall into the same frame.
        host.Step(random.Next(2));
        host.Hands.Release(key);
    }

    private Vector2 PlaceOf(Predicate<Control> isWanted)
    {
        // Falls back to a random place when no control fits, so callers get a usable point even on
        // an empty screen.
        if (Scene.FindAll<Control>().FindAll(isWanted) is not [_, ..] controls)
            return Anywhere();
        var control = controls[random.Next(controls.Count)];
        Remember($"  {control}");
        return control.RectTransform.ScreenCenter();
    }

    /// <summary>On the screen, or a little beside it.</summary>
    private Vector2 Anywhere() =>
        Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    private Key AnyKey() => random.OneOf(random.Next(4) == 0 ? AllKeys : GameKeys);

    private void PaceTheNextFrame()
    {
        // Turned on at frames 50, 100 and so on, and off again one frame later.
        host.DrawsEveryFrame = ++frames % FramesBetweenPictures == 0;
        // The field starts at 0, so the first step already picks a rate, which then holds for 1 to
        // 399 frames.
        if (frames < nextRateChange)
            return;
        host.FrameTime = 1f / random.OneOf(FrameRates);
        nextRateChange = frames + random.Next(1, 400);
    }

    private void Remember(string deed)
    {
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > RememberedDeeds)
            lastDeeds.Dequeue();
    }
}
