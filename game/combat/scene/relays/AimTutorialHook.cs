using Qel;

namespace Ravok;

/// <summary>Lets a level ask the game screen for the aiming hint.</summary>
public sealed class AimTutorialHook : Behaviour
{
    public void Hook() => GameInfo.onShowAimTutorial.Invoke();
}
