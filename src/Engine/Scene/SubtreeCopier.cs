/*
 * Duplicates a subtree by reflection in two passes. CopyNode first builds the nodes and empty
 * components and records each pair in _copies; CopyFields then fills the components, with
 * CopyValue deciding for each value whether to share it, reuse a known copy or make a new one. The
 * order matters: a field may refer to a node anywhere in the subtree, so all counterparts must
 * exist before the first field is copied. The result stays outside the scene until
 * SceneNode.Instantiate links it, which is when hooks can run.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a node with everything below it. References and handlers that point inside the subtree point into the
/// copy; assets and outside objects are shared; collections and plain records are duplicated.
/// </summary>
internal sealed class SubtreeCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Both caches outlive a single copy and are filled without a lock, so copying must stay on one
    /// thread.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// Compares by reference, so that two separate records that are equal in value stay two objects
    /// in the copy.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SceneComponent Source, SceneComponent Copy)> _components = [];

    /// <summary>The copy comes back as a template, so that none of its hooks has run yet.</summary>
    public static SceneNode Copy(SceneNode source)
    {
        SceneNode.Copying?.Invoke(source);
        var copier = new SubtreeCopier();
        var root = copier.CopyNode(source, SceneNode.Template(source.Name));
        foreach (var (original, copy) in copier._components)
            copier.CopyFields(original, copy);
        return root;
    }

    private SceneNode CopyNode(SceneNode source, SceneNode copy)
    {
        _copies[source] = copy;
        (copy.Tag, copy.Layer, copy.Active) = (source.Tag, source.Layer, source.Active);
        copy.SetLocal(source.LocalPosition, source.LocalRotation, source.LocalScale);
        foreach (var component in source.ComponentList)
        {
            var twin = (SceneComponent)Activator.CreateInstance(component.GetType())!;
            // Set by hand because FieldsOf stops short of the base class. The twin is not created
            // yet, so the setter runs no hook and does not touch its unset Node.
            twin.Enabled = component.Enabled;
            copy.Attach(twin);
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        // The constructor appends to the copy's children, so sibling order is kept.
        foreach (var child in source.ChildList)
            CopyNode(child, new SceneNode(child.Name, copy));
        return copy;
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        var type = value.GetType();
        if (IsShared(type))
            return value;
        // An object reached twice yields one copy, which preserves shared references and ends
        // cycles.
        if (_copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            SceneNode or SceneComponent => value,
            Delegate handlers => CopyHandlers(handlers),
            Array array => CopyArray(array),
            IEnumerable items when IsFrameworkType(type) => CopyCollection(items),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Recorded before the elements are copied, so that an element leading back to this array
        // finds it. The clone already suffices for shared element types, and arrays of higher rank
        // keep their element references.
        _copies[source] = copy;
        if (source.Rank == 1 && !IsShared(source.GetType().GetElementType()!))
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private object CopyCollection(IEnumerable source)
    {
        var type = source.GetType();
        // A collection without a public parameterless constructor is shared with the source.
        if (type.GetConstructor([]) is null)
            return source;
        var copy = _copies[source] = Activator.CreateInstance(type)!;
        if (source is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy).Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            return copy;
        }
        var add = type.GetMethod("Add") ?? type.GetMethod("Enqueue") ?? type.GetMethod("Push");
        // A stack lists its top item first: pushed 1, 2, 3, it yields 3, 2, 1. Reversing before
        // the pushes restores the order.
        foreach (var item in source is ICollection && add?.Name == "Push" ? source.Cast<object>().Reverse() : source)
            add!.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    private object CopyRecord(object source)
    {
        var type = source.GetType();
        // With no public parameterless constructor, the object starts zeroed and no constructor
        // runs. Fields that are not copied keep whatever this step gave them.
        var copy = _copies[source] =
            type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        CopyFields(source, copy);
        return copy;
    }

    private Delegate? CopyHandlers(Delegate source)
    {
        Delegate? copy = null;
        foreach (var handler in source.GetInvocationList())
        {
            // Each handler is judged alone, so one list can mix rebound handlers with kept ones; a
            // static method has no target and is kept. The fresh set stops the search when
            // closures hold each other.
            var inside = handler.Target is { } target && PointsInside(target, []);
            copy = Delegate.Combine(
                copy,
                inside ? Delegate.CreateDelegate(handler.GetType(), CopyValue(handler.Target), handler.Method) : handler
            );
        }
        return copy;
    }

    /// <summary>A lambda's captured variables are duplicated only when one of them leads into the subtree.</summary>
    private bool PointsInside(object? value, HashSet<object> seenClosures) =>
        value switch
        {
            null => false,
            _ when _copies.ContainsKey(value) => true,
            Delegate handlers => handlers.GetInvocationList().Any(each => PointsInside(each.Target, seenClosures)),
            IList items => items.Cast<object?>().Any(item => item is not null && _copies.ContainsKey(item)),
            _ => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
                && seenClosures.Add(value)
                && FieldsOf(value.GetType()).Any(field => PointsInside(field.GetValue(value), seenClosures)),
        };

    /// <summary>
    /// Also asked about declared types, such as an array's elements, so object is not shared: it
    /// may hold anything. A struct is shared if its copied fields all are, as with the three floats
    /// of Vector3. The primitive test must come first, because a primitive's own field has that
    /// same primitive type.
    /// </summary>
    private static bool IsShared(Type type)
    {
        if (!SharedTypes.TryGetValue(type, out var shared))
            SharedTypes[type] = shared = type.IsValueType
                ? type.IsPrimitive || FieldsOf(type).All(field => IsShared(field.FieldType))
                : type == typeof(string)
                    || type.IsAssignableTo(typeof(Asset))
                    || (
                        IsFrameworkType(type)
                        && type != typeof(object)
                        && !type.IsAssignableTo(typeof(IEnumerable))
                        && !type.IsAssignableTo(typeof(Delegate))
                    );
        return shared;
    }

    private static bool IsFrameworkType(Type type) =>
        type.Namespace is { } name && name.StartsWith("System", StringComparison.Ordinal);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        var fields = new List<FieldInfo>();
        // Reflection omits a base class's private fields, hence the walk level by level. It ends
        // before SceneComponent, so the twin keeps its own Node and lifecycle state.
        for (var level = type; level is not null && level != typeof(SceneComponent); level = level.BaseType)
            fields.AddRange(
                level.GetFields(OwnFields).Where(field => !IsNotCopied(field) && !IsNotCopied(field.FieldType))
            );
        return FieldsByType[type] = [.. fields];
    }

    /// <summary>
    /// Asked of the field and of its declared type, so marking a class excludes the fields declared
    /// with it.
    /// </summary>
    private static bool IsNotCopied(MemberInfo member) => member.IsDefined(typeof(NotCopiedAttribute), inherit: true);
}
