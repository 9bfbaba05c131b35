using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>
/// Puts all static state back to how the process began, between tests. It works by reflection, so that no new static event or
/// singleton can be forgotten: mutable fields get their first value, arrays their first contents, and collections that began empty are emptied.
/// </summary>
[SurvivesReset]
public static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Assemblies = [];
    private static readonly HashSet<Type> Types = [];
    private static readonly List<Action> Restorers = [];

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

    public static void Reset()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            Track(assembly);
        foreach (var restore in Restorers)
            restore();
    }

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
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(null, first));

        if (first is Array array)
        {
            var contents = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(contents, array, array.Length));
        }
        else if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear && !items.GetEnumerator().MoveNext())
        {
            Restorers.Add(() => clear.Invoke(items, null));
        }
    }
}
