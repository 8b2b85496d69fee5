/*
 * Takes its measurements in the constructor and only answers questions afterwards, so growth shows
 * by comparing an earlier census with a later one. Components and static fields are walked by
 * reflection, and GPU objects are probed name by name. The figures go through Add into one table
 * keyed by kind and place, which the indexer sums and Growth compares.
 */
using System.Collections;
using System.Reflection;
using SDL;
using Silk.NET.OpenGL;

namespace Ravok.Playtest;

/// <summary>Counts what the game holds on to, kind by kind, so that two counts show what has grown and where.</summary>
public sealed class Census
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from being counted twice, since InstanceFields climbs
    /// the base types itself. It has to climb, because reflection on a derived type leaves out the
    /// private fields of its bases.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>OpenGL cannot list its objects, but it hands out small names and can be asked about each.</summary>
    private const uint HighestGlName = 200_000;

    private readonly Dictionary<(string Kind, string Place), long> counts = [];

    public Census(Host host)
    {
        CountTheScene();
        CountStatics();
        // Without a window there is no gpu_objects entry, and the indexer then answers 0.
        if (host.Window != null)
            CountGpuObjects();
        // The first collection finds dead objects with finalizers, and the second can free them
        // once those have run. This follows the counting, which makes garbage of its own.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Add("heap_kb", "heap", GC.GetTotalMemory(forceFullCollection: true) >> 10);
        Add("resident_kb", "process", Environment.WorkingSet >> 10);
    }

    public IEnumerable<string> Kinds => counts.Keys.Select(key => key.Kind).Distinct();

    public long this[string kind] => counts.Where(count => count.Key.Kind == kind).Sum(count => count.Value);

    /// <summary>The places where most of a kind was added since an earlier census.</summary>
    public IEnumerable<string> Growth(Census earlier, string kind) => counts
        .Where(count => count.Key.Kind == kind)
        .Select(count => (count.Key.Place, Added: count.Value - earlier.counts.GetValueOrDefault(count.Key)))
        .Where(change => change.Added > 0)
        .OrderByDescending(change => change.Added)
        .Take(5)
        .Select(change => $"{change.Place} +{change.Added}");

    private static IEnumerable<FieldInfo> InstanceFields(Type? type) =>
        type == null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(InstanceFields(type.BaseType));

    private void CountTheScene()
    {
        foreach (var node in Scene.FindAll<Transform>(includeInactive: true))
            Add("scene_objects", node.Name, 1);
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            if (component is RigidBody or Collider)
                Add("bodies", component.Name, 1);
            foreach (var field in InstanceFields(component.GetType()))
                CountHeld(field, field.GetValue(component));
        }
    }

    private void CountStatics()
    {
        // A static field of an open generic type has no value to read, so such types are skipped.
        var types = Application.Modules.SelectMany(module => module.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'));
        // Reading a static field can run its type's initializer, so a census may itself create
        // objects.
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            CountHeld(field, field.GetValue(null));
    }

    private void CountHeld(FieldInfo field, object? value)
    {
        // The declaring type names the place, so a field that many components inherit adds up in
        // one entry.
        var place = $"{field.DeclaringType!.Name}.{field.Name}";
        switch (value)
        {
            case SceneEventBase sceneEvent:
                Add("listeners", place, sceneEvent.ListenerCount + sceneEvent.BindingCount);
                break;
            case Delegate listeners:
                Add("listeners", place, listeners.GetInvocationList().Length);
                break;
            case Jitter2.World solver:
                Add("solver_bodies", place, solver.RigidBodies.Count);
                break;
            // The Count property tells stored collections from lazy sequences, which would run
            // their code when enumerated.
            case IEnumerable entries and not (string or Array) when value.GetType().GetProperty("Count") != null:
                Add("collection_entries", place, entries.Cast<object>().Count());
                break;
        }
    }

    private void CountGpuObjects()
    {
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        Func<uint, bool>[] kinds =
            [gl.IsTexture, gl.IsBuffer, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram];
        // Asks about names 1 to 200,000 for each kind. A texture or buffer name that was generated
        // but never bound is not counted.
        foreach (var isOfKind in kinds)
            Add("gpu_objects", isOfKind.Method.Name, Enumerable.Sequence(1u, HighestGlName, 1u).Count(isOfKind));
    }

    private void Add(string kind, string place, long count) =>
        counts[(kind, place)] = counts.GetValueOrDefault((kind, place)) + count;
}
