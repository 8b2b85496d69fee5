namespace Mervix;

/// <summary>A screen or a popup: which of the two depends on how <see cref="GameManager"/> is asked to open it.</summary>
public abstract class GameState : Base, IPointerLayer
{
    /// <summary>Runs once the object is on the canvas, just before the manager announces it.</summary>
    public virtual void PreOpen() { }

    /// <summary>Hides the panels, and answers with the seconds to wait before the object is destroyed.</summary>
    public virtual float PreClose() => UiShowHide.HideAll(Transform);

    public virtual void Back() => GameManager.Back(this);

    /// <summary>Design time: names the object after its class.</summary>
    public virtual void Reset() => SceneObject.Name = GetType().Name;

    protected override void OnReset() => Reset();
}
