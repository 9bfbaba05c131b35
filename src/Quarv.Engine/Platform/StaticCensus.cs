/*
 * Turns a value into text, so that two descriptions taken at different times can be compared to
 * see whether it changed. The public entry starts a recursive walk that shares one text and one
 * set of visited objects. Simple values are written out, other objects by identity hash, and then
 * collections, delegates and fields are followed until the depth runs out. The caller's predicate
 * decides whose classes are opened up.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quarv.Engine;

/// <summary>
/// Describes a static's value deeply enough to tell whether it has changed: its own value or object, the contents of its collections,
/// and the fields of the objects it holds. It is kept apart from the restoring, so that it can judge it.
/// </summary>
internal static class StaticCensus
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// The root is described at 4 and each item or field at one less: a dictionary at 4 has its
    /// pairs at 3 and their keys and values at 2.
    /// </summary>
    public const int Depth = 4;

    public static string Describe(object? value, Func<Type, bool> isOurs)
    {
        var text = new StringBuilder();
        Describe(value, isOurs, text, Depth, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return text.ToString();
    }

    private static void Describe(object? value, Func<Type, bool> isOurs, StringBuilder text, int depth, HashSet<object> seen)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string or Type or MemberInfo or Assembly:
                // Quotes keep the string "null" apart from a null reference.
                text.Append(value is string ? '"' + (string)value + '"' : value.ToString());
                return;
            case IFormattable formattable when value.GetType().IsPrimitive || value is Enum or decimal or DateTime or TimeSpan or Guid:
                text.Append(formattable.ToString(null, CultureInfo.InvariantCulture));
                return;
            case bool or char:
                text.Append(value);
                return;
        }

        var type = value.GetType();
        // Reflection boxes a struct anew on each read, so its identity hash would differ every
        // time.
        if (!type.IsValueType)
        {
            text.Append('#').Append(RuntimeHelpers.GetHashCode(value));
            // An object met again adds only its hash, which also ends cycles.
            if (!seen.Add(value))
                return;
        }

        if (depth == 0)
            return;

        switch (value)
        {
            case Delegate handler:
                foreach (var single in handler.GetInvocationList())
                    text.Append(' ').Append(single.Method.Name).Append('@').Append(single.Target is { } target ? RuntimeHelpers.GetHashCode(target) : 0);
                return;
            // An int array of 1 and 2 gives its hash and then [1,2,].
            case IEnumerable items when IsCollection(type):
                text.Append('[');
                foreach (var item in items)
                {
                    Describe(item, isOurs, text, depth - 1, seen);
                    text.Append(',');
                }

                text.Append(']');
                return;
        }

        // Other libraries' classes stop at their hash, while structs of any origin go on to their
        // fields.
        if (!type.IsValueType && !isOurs(type))
            return;

        text.Append('{');
        // Reflection omits a base class's private fields from a derived type, so each level is
        // asked separately.
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                if (field.IsDefined(typeof(SurvivesResetAttribute)))
                    continue;
                text.Append(field.Name).Append('=');
                Describe(field.GetValue(value), isOurs, text, depth - 1, seen);
                text.Append(';');
            }
        }

        text.Append('}');
    }

    /// <summary>The collections of the base library, whose contents are their state; not iterators or lazily computed sequences.</summary>
    public static bool IsCollection(Type type) =>
        type.IsArray || type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent" or "System.Collections";
}
