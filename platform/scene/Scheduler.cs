using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>The per-frame callbacks, named as the methods of <see cref="Behaviour"/> are.</summary>
internal enum FrameCallback { OnPhysicsStep, OnFrame, OnLateFrame, OnDrawDebug, OnGui }

[InlineArray(Scheduler.CallbackCount)]
internal struct CallbackSlots
{
    private int first;
}

/// <summary>Calls running behaviours in the order they were enabled, and only those that override the callback.</summary>
internal static class Scheduler
{
    public const int CallbackCount = 5;

    private static readonly Dictionary<Type, FrameCallback[]> Overrides = [];
    private static readonly List<Behaviour?>[] Lists = [[], [], [], [], []];
    private static readonly Queue<Behaviour> AwaitingFirstFrame = [];

    public static void Add(Behaviour behaviour, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            AwaitingFirstFrame.Enqueue(behaviour);
        foreach (var callback in OverridesOf(behaviour.GetType()))
        {
            behaviour.Slots[(int)callback] = Lists[(int)callback].Count;
            Lists[(int)callback].Add(behaviour);
        }
    }

    public static void Remove(Behaviour behaviour)
    {
        foreach (var callback in OverridesOf(behaviour.GetType()))
            Lists[(int)callback][behaviour.Slots[(int)callback]] = null;
    }

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var behaviour))
            behaviour.RunFirstFrame();
    }

    public static void Run(FrameCallback callback)
    {
        RunFirstFrames();
        var list = Lists[(int)callback];
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Run(callback);
    }

    /// <summary>Closes the gaps that removals left. Never called while a list is being walked.</summary>
    public static void Compact()
    {
        for (var callback = 0; callback < CallbackCount; callback++)
        {
            var list = Lists[callback];
            var kept = 0;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not { } behaviour)
                    continue;
                behaviour.Slots[callback] = kept;
                list[kept++] = behaviour;
            }
            list.RemoveRange(kept, list.Count - kept);
        }
    }

    private static FrameCallback[] OverridesOf(Type type)
    {
        return Overrides.TryGetValue(type, out var known) ? known : Overrides[type] = Find(type);

        static FrameCallback[] Find(Type type) =>
        [
            .. Enum.GetValues<FrameCallback>().Where(callback =>
                type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Behaviour)),
        ];
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        AwaitingFirstFrame.Clear();
        foreach (var list in Lists)
            list.Clear();
    }
}
