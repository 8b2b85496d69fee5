using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Copies an object tree with its designer data, redirecting references into the tree to the copy.</summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> DataFields = [];
    private static readonly Dictionary<Type, bool> SharedTypes = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original.Name} is destroyed and cannot be copied.");
        var copier = new TreeCopier();
        var root = copier.CopyShape(original, parent: null);
        foreach (var (from, to) in copier.components)
            copier.CopyFields(from, to);
        return root;
    }

    public object? CopyValue(object? value)
    {
        if (value == null || IsShared(value.GetType()))
            return value;
        if (twins.TryGetValue(value, out var twin))
            return twin;
        return value switch
        {
            Component or SceneObject => value,
            SceneEventBase sceneEvent => sceneEvent.CopyBindings(this),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ => CopyRecord(value),
        };
    }

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        var copy = Template.Create(original.Name, original.Transform is RectTransform);
        (copy.Tag, copy.Layer, copy.ActiveSelf) = (original.Tag, original.Layer, original.ActiveSelf);
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        CopyFields(original.Transform, copy.Transform);
        if (parent != null)
            copy.Transform.Link(parent, keepWorldPose: false);

        for (var i = 1; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(twin);
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in DataFieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (IsShared(array.GetType().GetElementType()!))
            return copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyRecord(object record)
    {
        var type = record.GetType();
        var copy = HasOnlyData(type) ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;
        twins[record] = copy;
        CopyFields(record, copy);
        return copy;
    }

    // A struct or a positional record has no fresh state to start from, so all of it counts as data.
    private static bool HasOnlyData(Type type) => type.IsValueType || type.GetConstructor(Declared, []) == null;

    private static FieldInfo[] DataFieldsOf(Type type)
    {
        if (DataFields.TryGetValue(type, out var known))
            return known;
        var takesAll = !type.IsAssignableTo(typeof(Component)) && HasOnlyData(type);
        var fields = new List<FieldInfo>();
        for (var level = type; level != null; level = level.BaseType)
        {
            fields.AddRange(level.GetFields(Declared).Where(field =>
                (takesAll || field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
                    && !field.IsDefined(typeof(NotCopiedAttribute))));
        }
        return DataFields[type] = [.. fields];
    }

    private static bool IsShared(Type type)
    {
        if (SharedTypes.TryGetValue(type, out var known))
            return known;
        return SharedTypes[type] = type.IsPrimitive || type.IsEnum || type == typeof(string)
            || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(Type))
            || type.IsDefined(typeof(SharedAttribute), inherit: true)
            || (type.IsValueType && AllShared(type.GetFields(Declared)));

        static bool AllShared(FieldInfo[] fields) => fields.All(field => IsShared(field.FieldType));
    }
}
