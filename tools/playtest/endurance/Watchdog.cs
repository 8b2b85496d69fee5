/*
 * Watches a game from outside over one or more launches and fails the scenario when a forbidden
 * condition lasts too long. The constructor hooks the host's steps once, while Attach hooks the
 * screen and log events of each launch and forgets the previous launch's screens and faults. Watch
 * checks conditions frame by frame, OnOpened checks the order of screens, and both OnOpened and
 * CountLogged feed the tally. Totals run on across launches until Report hands them to the host.
 */
using Mervix;
using Qel;

namespace Ravok.Playtest;

/// <summary>Holds every frame to the rules that no input may break, and counts where the game has been.</summary>
public sealed class Watchdog
{
    private static readonly (string Sign, string What)[] LoggedMilestones =
    [
        ("Revived", "revives"),
        ("flowType:Sink", "purchases"),
        ("adAction:Show ", "ads_shown"),
        ("adAction:RewardReceived", "ads_rewarded"),
        ("adAction:FailedShow", "ads_failed"),
        ("Show type:interstitial", "interstitials"),
    ];

    private readonly Host host;
    private readonly SortedDictionary<string, int> reached = new(StringComparer.Ordinal);
    private readonly SortedSet<int> levels = [];
    /// <summary>
    /// Maps a fault's text to the value of Seconds at which it was first seen. A fault that is not
    /// present has no entry, so two rules must not share a text.
    /// </summary>
    private readonly Dictionary<string, float> brokenSince = [];
    /// <summary>
    /// The screen opened last, popups excepted; null from a launch until its first screen.
    /// </summary>
    private GameState? lastScreen;
    private GameState? lowestPopup;
    private int frames;

    public Watchdog(Host host)
    {
        this.host = host;
        host.Stepped += Watch;
    }

    /// <summary>The unscaled time of all launches together.</summary>
    public float Seconds { get; private set; }

    /// <summary>Call it at every launch.</summary>
    public void Attach()
    {
        (lastScreen, lowestPopup) = (null, null);
        brokenSince.Clear();
        GameManager.OnOpenState += OnOpened;
        Log.Received += (message, _, _) => CountLogged(message);
        Count("launches");
    }

    public void Report()
    {
        host.Report("minutes", Math.Round(Seconds / 60, 1));
        host.Report("frames", frames);
        host.Report("levels", levels);
        host.Report("reached", reached);
    }

    // An exception would be swallowed by whoever opened the screen; a logged error fails the scenario.
    private void OnOpened(GameState opened)
    {
        Count(opened.GetType().Name);
        // Popups are judged by what lies beneath them and never become lastScreen, so a pause does
        // not hide that a level is running.
        if (opened == GameManager.CurrentPopup)
        {
            // A single popup is always allowed. Of the stacks, only the settings directly over the
            // pause are, with exactly two popups open.
            if (GameManager.PopupCount == 1)
                lowestPopup = opened;
            else if ((GameManager.PopupCount, lowestPopup, opened) is not (2, Popup_Pause, Popup_Settings))
                Log.Error($"{opened.Name} opened over {lowestPopup?.Name}.");
            return;
        }
        // A level intro followed by the game is the normal way in. Game after game, intro after
        // game and intro after intro all mean a second start.
        if (opened is State_Game or State_LevelIntro && (lastScreen is State_Game || lastScreen?.GetType() == opened.GetType()))
            Log.Error($"{opened.Name} opened while {lastScreen.Name} was running: two levels were started.");
        if (opened is State_Game)
            levels.Add(GameInfo.level.number);
        lastScreen = opened;
    }

    private void CountLogged(string message)
    {
        foreach (var (sign, what) in LoggedMilestones)
        {
            if (message.Contains(sign))
                Count(what);
        }
    }

    private void Watch()
    {
        // Paused frames add nothing to Seconds, so the spells measured by Tolerate stand still
        // too.
        if (Application.IsPaused)
            return;
        frames++;
        // Unscaled, because the first rule below must measure a spell in which the game's time
        // scale is zero.
        Seconds += Clock.UnscaledDelta;
        host.Check(Profile.Coins >= 0 && Profile.Gems >= 0 && Profile.Keys >= 0);

        var isCovered = GameManager.CurrentPopup != null || Visitor.IsCardShown;
        var player = GameManager.CurrentState is State_Game ? Current.Player : null;
        Tolerate(1, "time stands still", Clock.TimeScale == 0 && !isCovered);
        Tolerate(1, "time runs slow outside a fight", Clock.TimeScale != 1 && !isCovered && player == null);
        Tolerate(1, "time runs under the pause", Clock.TimeScale != 0 && GameManager.CurrentPopup is Popup_Pause);
        Tolerate(1, "the sound is held without an ad", SoundListener.Paused && !Visitor.IsCardShown);
        Tolerate(1, "the pointer is captured outside a fight", Input.IsPointerCaptured && (isCovered || player == null));
        Tolerate(10, "the player is dead and nothing follows", player is { healthController.IsDead: true } && !isCovered);
        // A limit of zero still lets the first frame pass, since that one only records the time;
        // the next frame on which time has advanced fails.
        Tolerate(0, "the player's view is not a number", player != null && !player.mainCamera.Transform.Forward.Finite);
        Tolerate(90, "a level has no enemy and does not go on",
            player is { movementAgentPosition.IsMoving: false } && !isCovered && GameInfo.enemies.Count == 0);
    }

    /// <summary>Fails once something has been so for longer than a transition can explain.</summary>
    private void Tolerate(float seconds, string fault, bool isSo)
    {
        // One good frame wipes the spell. With a limit of 1, a fault first seen at 12.0 and
        // present ever since fails on the first frame beyond 13.0.
        if (!isSo)
            brokenSince.Remove(fault);
        else if (!brokenSince.TryAdd(fault, Seconds) && Seconds - brokenSince[fault] > seconds)
            throw new PlaytestFailure($"For {seconds} s {fault}, on {Visitor.Front?.Name} of level {GameInfo.level.number}.");
    }

    private void Count(string what) => reached[what] = reached.GetValueOrDefault(what) + 1;
}
