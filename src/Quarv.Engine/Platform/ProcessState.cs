using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>
/// Puts all static state back to how the process began, between tests. It works by reflection, so that no new static event or
/// singleton can be forgotten: mutable fields get their first value, arrays and collections their first contents, and the objects that
/// statics hold, readonly or not, their first field values. <see cref="Dirty"/> tells what a reset would leave behind.
/// </summary>
[SurvivesReset]
public static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How far into what a static holds a reset reaches; the census looks as far.</summary>
    internal const int Depth = StaticCensus.Depth;

    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly HashSet<Type> Types = [];
    private static readonly List<Action> Restorers = [];
    private static readonly List<(FieldInfo Field, string First)> Census = [];

    /// <summary>Notes the first state of an assembly and of all that it uses of the engine and its dependants.</summary>
    public static void Track(Assembly assembly)
    {
        var engine = typeof(ProcessState).Assembly;
        var references = assembly.GetReferencedAssemblies();
        if ((assembly != engine && !references.Any(name => name.Name == engine.GetName().Name)) || !Assemblies.Add(assembly))
            return;

        foreach (var name in references.Where(name => name.GetPublicKeyToken() is null or []))
            Track(Assembly.Load(name));
        foreach (var type in assembly.GetTypes())
            Note(type);
    }

    /// <summary>Clears every process-wide state, so that tests start alike.</summary>
    public static void Reset()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            Track(assembly);
        foreach (var restore in Restorers)
            restore();
    }

    /// <summary>The statics, by type and field, that differ from how the process began.</summary>
    public static IReadOnlyList<string> Dirty() =>
        [.. Census.Where(entry => Describe(entry.Field) != entry.First).Select(entry => $"{entry.Field.DeclaringType}.{entry.Field.Name}")];

    private static string Describe(FieldInfo field) => Describe(field.GetValue(null));

    private static string Describe(object? value) => StaticCensus.Describe(value, type => Assemblies.Contains(type.Assembly));

    private static void Note(Type? type)
    {
        if (type is null || type.ContainsGenericParameters || type.Name.StartsWith('<') || !Assemblies.Contains(type.Assembly) || !Types.Add(type))
            return;

        // A generic base has statics of its own for each subclass.
        Note(type.BaseType);
        if (type.IsDefined(typeof(SurvivesResetAttribute), inherit: false) || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false))
            return;

        foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral && !field.IsDefined(typeof(SurvivesResetAttribute))))
            Note(field);
    }

    private static void Note(FieldInfo field)
    {
        // A type without a static constructor began with its defaults, even if something stored in it before it was first noted.
        var first = field.DeclaringType!.TypeInitializer is null ? Default(field.FieldType) : field.GetValue(null);
        Census.Add((field, Describe(first)));
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(null, first));

        NoteContents(first, Depth, new HashSet<object>(ReferenceEqualityComparer.Instance));
    }

    private static object? Default(Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null ? RuntimeHelpers.GetUninitializedObject(type) : null;

    /// <summary>
    /// What a static holds may change in place, also behind a readonly field: collections get their first contents back, and the
    /// objects of the tracked assemblies their first field values, as deep as the census looks.
    /// </summary>
    private static void NoteContents(object? value, int depth, HashSet<object> seen)
    {
        if (value is null or string or Delegate || depth == 0 || value.GetType().IsValueType || !seen.Add(value))
            return;

        var type = value.GetType();
        if (value is Array array)
        {
            var contents = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(contents, array, array.Length));
            foreach (var item in contents)
                NoteContents(item, depth - 1, seen);
        }
        else if (StaticCensus.IsCollection(type))
        {
            if (CollectionRestorer(value) is { } restore)
                Restorers.Add(restore);
            foreach (var item in value is IDictionary dictionary ? dictionary.Values : (IEnumerable)value)
                NoteContents(item, depth - 1, seen);
        }
        else if (Assemblies.Contains(type.Assembly) && !type.IsDefined(typeof(SurvivesResetAttribute)))
        {
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                foreach (var field in level.GetFields(Fields).Where(field => !field.IsDefined(typeof(SurvivesResetAttribute))))
                {
                    var first = field.GetValue(value);
                    if (!field.IsInitOnly)
                        Restorers.Add(() => field.SetValue(value, first));
                    NoteContents(first, depth - 1, seen);
                }
            }
        }
    }

    /// <summary>Empties a collection and refills it with what it holds now; null for one that cannot be refilled.</summary>
    private static Action? CollectionRestorer(object collection)
    {
        var type = collection.GetType();
        if (type.GetMethod("Clear", []) is not { } clear)
            return null;

        if (collection is IDictionary dictionary)
        {
            var entries = new List<DictionaryEntry>();
            for (var entry = dictionary.GetEnumerator(); entry.MoveNext();)
                entries.Add(entry.Entry);
            return () =>
            {
                dictionary.Clear();
                foreach (var entry in entries)
                    dictionary[entry.Key] = entry.Value;
            };
        }

        var items = ((IEnumerable)collection).Cast<object?>().ToArray();
        if (items.Length == 0)
            return () => clear.Invoke(collection, null);

        // A stack lists its top first, so it is refilled from the bottom.
        var stack = type.Name.StartsWith("Stack", StringComparison.Ordinal) || type.Name.StartsWith("ConcurrentStack", StringComparison.Ordinal);
        if (Adder(type, stack ? "Push" : null) is not { } add)
            return null;

        var refill = stack ? items.Reverse().ToArray() : items;
        return () =>
        {
            clear.Invoke(collection, null);
            foreach (var item in refill)
                add.Invoke(collection, [item]);
        };
    }

    private static MethodInfo? Adder(Type type, string? name) =>
        type.GetMethods().FirstOrDefault(method =>
            (name is null ? method.Name is "Add" or "Enqueue" : method.Name == name) && method.GetParameters().Length == 1);
}
