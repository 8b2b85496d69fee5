namespace Brannock.Kestavo;

public abstract class LaserBehaviour : Behaviour
{
    public abstract Sprite? GetSprite();
    public abstract bool GetTurnOffWhileRunning();
    public abstract bool GetTurnOffWhileAiming();
    public abstract void Toggle();

    /// <summary>Shows the beam again after <see cref="Hide"/>, unless it is toggled off.</summary>
    public abstract void Reapply();
    public abstract void Hide();
}
