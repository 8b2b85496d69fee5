/*
 * Forwards play and stop calls to the static registries of BroadcastableBase. A broadcaster's type
 * argument picks the registry, and the tag, if set, narrows the call to widgets whose object
 * carries it. The two-argument form overrides both calls to serve a second registry after the
 * first.
 */
namespace Mervix.Widgets;

/// <summary>Lets a designer's binding play or stop all widgets of a registry.</summary>
public abstract class Broadcaster<T> : Behaviour
{
    /// <summary>Empty reaches every widget.</summary>
    public string? targetTag;

    public virtual void PlayAll(bool reset) => Play<T>(reset);
    public virtual void StopAll() => Stop<T>();

    /// <summary>
    /// Has its own type parameter so that a subclass can reach a registry other than T's.
    /// </summary>
    protected void Play<TRegistry>(bool reset)
    {
        if (targetTag.HasContent())
            BroadcastableBase<TRegistry>.PlayAllByTag(targetTag, reset);
        else
            BroadcastableBase<TRegistry>.PlayAll(reset);
    }

    protected void Stop<TRegistry>()
    {
        if (targetTag.HasContent())
            BroadcastableBase<TRegistry>.StopAllByTag(targetTag);
        else
            BroadcastableBase<TRegistry>.StopAll();
    }
}

/// <summary>Reaches a family in the scene and then its twin on the canvas.</summary>
public abstract class Broadcaster<TScene, TCanvas> : Broadcaster<TScene>
{
    public override void PlayAll(bool reset)
    {
        base.PlayAll(reset);
        Play<TCanvas>(reset);
    }

    public override void StopAll()
    {
        base.StopAll();
        Stop<TCanvas>();
    }
}

/// <summary>
/// The argument must be exactly what the widgets pass to BroadcastableBase, here AutoMotionBase of
/// the family; AutoMoveBase alone would compile but address a different, empty registry.
/// </summary>
public sealed class AutoMoveBroadcaster : Broadcaster<AutoMotionBase<AutoMoveBase>, AutoMotionBase<UiAutoMove>>;

public sealed class AutoRotateBroadcaster : Broadcaster<AutoMotionBase<AutoRotateBase>>;

public sealed class AutoScaleBroadcaster : Broadcaster<AutoMotionBase<AutoScaleBase>>;

public sealed class AutoMoveOnPathBroadcaster : Broadcaster<AutoMoveOnPath>;

public sealed class ColorAnimationBroadcaster : Broadcaster<ColorAnimationBase<Renderer>, ColorAnimationBase<Graphic>>;
