/*
 * Yields the public instance fields of the components in a scene tree, and goes on into the game's
 * own records that those fields hold. Results come lazily, a field before the fields of its
 * records, with names that grow from path and component to field and inner field.
 */
using System.Collections;
using System.Reflection;

namespace Cordon.Tools;

/// <summary>Goes through everything that a recipe has filled in. A field counts as required when its type is not nullable.</summary>
static class FieldWalk
{
    static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<FilledField> Through(SceneObject tree)
    {
        // Compared by reference: two records with equal contents are both walked, while one that
        // is shared or leads back to itself is entered once, under the first name that reaches it.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        return from item in tree.Tree()
               from component in item.Components
               from field in FieldsOf(component, $"{item.Path} {component.GetType().Name}", seen)
               select field;
    }

    static IEnumerable<FilledField> FieldsOf(object holder, string name, HashSet<object> seen)
    {
        if (!seen.Add(holder))
            yield break;
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var (value, nullability) = (field.GetValue(holder), Nullability.Create(field));
            var elements = value is IList list ? list.Cast<object?>().ToList() : [value];
            // An array gives its element type, another list its first type argument. A null inside
            // a string[] is thus missing, an empty list is not, and a null list is judged by the
            // field's own type.
            var elementNullability = value is IList ? nullability.ElementType ?? nullability.GenericTypeArguments[0] : nullability;
            var isMissing = elementNullability.ReadState == NullabilityState.NotNull && elements.Contains(null);
            yield return new($"{name}.{field.Name}", holder, field, value, isMissing);

            foreach (var inner in elements.Where(IsRecord).SelectMany(record => FieldsOf(record!, $"{name}.{field.Name}", seen)))
                yield return inner;
        }
    }

    /// <summary>
    /// Components are left out because Through visits those of the tree itself.
    /// </summary>
    static bool IsRecord(object? value) =>
        value is not (null or Component or Enum or Delegate) && value.GetType().Assembly == typeof(GameManager).Assembly;
}
