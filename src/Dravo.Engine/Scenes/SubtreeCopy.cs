/*
 * Copies a subtree in two passes: Clone duplicates objects and components and notes each
 * original's copy in twins, then Redirect swaps references in the cloned components for those
 * copies. The new root is held until both passes are done. The tables are never cleared, so each
 * copy needs its own instance.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dravo.Engine.Scenes;

/// <summary>
/// Copies a live subtree. Components are cloned field by field; their arrays, collections and callbacks are cloned
/// too and turned towards the copy. Any other object is shared with the original.
/// </summary>
internal sealed class SubtreeCopy
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>
    /// Compared by reference, so that equal but distinct originals keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> clones = [];

    public SceneObject Make(SceneObject source, SceneObject parent)
    {
        var copy = Clone(source, parent, isRoot: true);
        // Waits for the whole tree, as a field may point to a component that is cloned later.
        foreach (var clone in clones)
            Redirect(clone);
        copy.Release();
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object source);

    /// <summary>
    /// Fields of value types are left out, so a reference inside a struct field still points to the
    /// original.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type type) =>
        [
            .. ComponentType
                .Lineage(type)
                .SelectMany(ancestor => ancestor.GetFields(ComponentType.Declared))
                .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string)),
        ];

    private SceneObject Clone(SceneObject source, SceneObject parent, bool isRoot)
    {
        // Read before the copy is added: if parent is source itself, the copy would otherwise
        // count among the children to clone.
        var children = source.Children.ToArray();
        var copy = source.CloneUnder(parent, hold: isRoot);
        twins[source] = copy;
        foreach (var component in source.Components)
        {
            var clone = component.CloneFor(copy);
            copy.Adopt(clone);
            clones.Add(clone);
            twins[component] = clone;
        }
        foreach (var child in children)
            Clone(child, copy, isRoot: false);
        return copy;
    }

    private void Redirect(object clone)
    {
        foreach (var field in ReferenceFields.GetOrAdd(clone.GetType(), FindReferenceFields))
        {
            if (field.GetValue(clone) is { } value)
                field.SetValue(clone, TwinOf(value));
        }
    }

    /// <summary>
    /// The first match decides, so a known twin wins over sharing. A list [A, B] with only A in the
    /// subtree becomes a new list of A's twin and B itself. Sets and queues are copied with their
    /// items unchanged.
    /// </summary>
    private object? TwinOf(object? value) =>
        value switch
        {
            null => null,
            _ when twins.TryGetValue(value, out var twin) => twin,
            SceneObject or Component or string => value,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
            Array { Rank: 1 } array => RedirectItems((IList)array.Clone()),
            IList when IsStandardCollection(value) => RedirectItems((IList)CopyCollection(value)),
            IDictionary map when IsStandardCollection(value) => RedirectValues(map),
            IEnumerable when IsStandardCollection(value) => CopyCollection(value),
            _ => value,
        };

    private static bool IsStandardCollection(object value) =>
        value.GetType() is { IsPublic: true, Namespace: "System.Collections.Generic" };

    private static object CopyCollection(object source) => Activator.CreateInstance(source.GetType(), [source])!;

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = TwinOf(items[i]);
        return items;
    }

    private IDictionary RedirectValues(IDictionary source)
    {
        var copy = (IDictionary)CopyCollection(source);
        // Keys are kept as they are; only the values are turned towards the copy.
        foreach (DictionaryEntry entry in source)
            copy[entry.Key] = TwinOf(entry.Value);
        return copy;
    }

    private Delegate Retarget(Delegate callback)
    {
        if (callback.Target is not { } target)
            return callback;
        // A lambda's captured variables live in a compiler-generated object, which is copied once
        // and then shared by the callbacks that use it. The twin is stored before Redirect runs,
        // so a closure that refers to itself finds it and the recursion ends.
        if (!twins.ContainsKey(target) && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            Redirect(twins[target] = ShallowCopy(target));
        return twins.TryGetValue(target, out var twin)
            ? callback.Method.CreateDelegate(callback.GetType(), twin)
            : callback;
    }
}
