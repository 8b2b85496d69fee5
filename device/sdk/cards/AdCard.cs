namespace Ravok.Device;

/// <summary>A full-screen play tip in place of an ad. A rewarded one pays only once its countdown has run out.</summary>
public sealed class AdCard : Behaviour
{
    public const string TemplatePath = "Sdk/AdCard";

    public float rewardSeconds = 5;
    public List<Tip> tips = [];
    public Image icon = null!;
    public Text title = null!;
    public Text body = null!;
    public Text countdown = null!;
    public Image progress = null!;

    /// <summary>What shows while the countdown runs, once the reward is earned, and on a card without a reward.</summary>
    public SceneObject waiting = null!, earned = null!, plain = null!;

    private Action<bool>? onClosed;
    private float secondsLeft;

    public bool HasEarnedReward => earned.ActiveSelf;

    protected override void OnFrame()
    {
        if (!waiting.ActiveSelf)
            return;
        secondsLeft -= Clock.UnscaledDelta;
        ShowCountdown();
        if (secondsLeft > 0)
            return;
        waiting.SetActive(false);
        earned.SetActive(true);
    }

    public void Close()
    {
        onClosed?.Invoke(HasEarnedReward);
        onClosed = null;
        SceneObject.Destroy();
    }

    /// <summary>The game is closing: a reward that was earned is collected, and one still counting down is lost.</summary>
    internal void Quit()
    {
        if (HasEarnedReward)
            Close();
    }

    internal void Play(int turn, bool isRewarded, Action<bool> closed)
    {
        var tip = tips[turn % tips.Count];
        (icon.Sprite, title.Value, body.Value) = (tip.Icon, tip.Title, tip.Body);
        (onClosed, secondsLeft) = (closed, rewardSeconds);
        (isRewarded ? waiting : plain).SetActive(true);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        countdown.Value = Maths.CeilToInt(secondsLeft).ToString();
        progress.FillAmount = secondsLeft / rewardSeconds;
    }

    [Shared]
    public sealed record Tip(Sprite Icon, string Title, string Body);
}
