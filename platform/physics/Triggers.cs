/*
 * Each step collects the pairs of trigger and visitor that overlap now, solid ones from the
 * watched list and flat ones from FlatPhysics, and compares them with the pairs of the step
 * before. A pair found only in the old list has left, one found only in the new list has entered,
 * and both sides are told.
 */
namespace Platform;

/// <summary>Reports, once a step, what has entered and left the solid and the flat triggers.</summary>
internal static class Triggers
{
    private static readonly List<Collider> Watched = [];
    private static List<(Component Trigger, Component Visitor)> inside = [];
    private static List<(Component Trigger, Component Visitor)> before = [];

    public static void Watch(Collider collider, bool isTrigger)
    {
        // Removing first keeps a collider from being listed twice when it is watched again.
        Watched.Remove(collider);
        if (isTrigger)
            Watched.Add(collider);
    }

    public static void Step()
    {
        (before, inside) = (inside, before);
        // After the swap this list holds the pairs of two steps ago, so it is emptied for reuse.
        inside.Clear();
        foreach (var trigger in Watched)
            FindVisitors(trigger);
        FlatPhysics.FindTriggerPairs(inside);

        foreach (var pair in before)
        {
            // Asked anew for each pair, since an earlier callback may have taken either side out
            // of play.
            if (!inside.Contains(pair) && pair.Trigger.IsInPlay && pair.Visitor.IsInPlay)
                Report(pair.Trigger, pair.Visitor, entered: false);
        }
        foreach (var pair in inside)
        {
            if (!before.Contains(pair) && pair.Trigger.IsInPlay && pair.Visitor.IsInPlay)
                Report(pair.Trigger, pair.Visitor, entered: true);
        }
    }

    private static void FindVisitors(Collider trigger)
    {
        var (box, body) = (trigger.Bounds, trigger.Body);
        var layers = Physics.LayersTouching(trigger.SceneObject.Layer);
        foreach (var other in SpaceIndex.Near(Probe.Resting(box.Center, Collider.Largest(box.Extents)), layers))
        {
            // Two things without a body are both scenery, and scenery never visits.
            if ((other is CharacterMover || other.Body != body) && trigger.MayTouch(other) && trigger.Overlaps(other))
                inside.Add((trigger, other));
        }
    }

    private static void Report(Component trigger, Component visitor, bool entered)
    {
        Tell(trigger, visitor, entered);
        Tell(visitor, trigger, entered);
    }

    private static void Tell(Component collider, Component other, bool entered)
    {
        var owner = collider is Collider solid ? solid.Owner : ((FlatCollider)collider).Owner;
        Behaviour.Tell(collider.SceneObject, (other, entered), Run);
        // A collider on a child of its body's object tells both objects, one on the body's own
        // object just once.
        if (owner != collider.SceneObject)
            Behaviour.Tell(owner, (other, entered), Run);

        static void Run(Behaviour behaviour, (Component Other, bool Entered) news) =>
            behaviour.RunTrigger(news.Other, news.Entered);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        // The other list needs no clearing, as the next step swaps it in and empties it before
        // use.
        Watched.Clear();
        inside.Clear();
    }
}
