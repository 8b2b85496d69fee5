using Mervix;
using Qel;

namespace Ravok;

/// <summary>A popup that holds up the fight, and the player's look, until it is answered. It is answered once at most.</summary>
public abstract class LevelQuestion : GameState
{
    private Action<bool>? callbackFunc;

    protected bool IsClosed { get; private set; }

    protected virtual float TimeScaleAfterwards => 1;

    public override float PreClose()
    {
        IsClosed = true;
        AllowLooking(true);
        return base.PreClose();
    }

    /// <summary>Closes without an answer.</summary>
    public void Withdraw()
    {
        callbackFunc = null;
        Answer(false);
    }

    protected void Ask(Action<bool>? callback)
    {
        callbackFunc = callback;
        AllowLooking(false);
    }

    protected void Answer(bool answer)
    {
        if (IsClosed)
            return;
        GameManager.Back(this);
        Clock.TimeScale = TimeScaleAfterwards;
        callbackFunc?.Invoke(answer);
    }

    private static void AllowLooking(bool allowed) => GameInfo.player.controller.OrNull()?.cameraLook.Enabled = allowed;
}
