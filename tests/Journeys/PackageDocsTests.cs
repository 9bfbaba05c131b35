/*
 * Compares the XML documentation beside the shipped assemblies with their public types and with
 * what docs/sdk.md mentions. Summaries turns a documentation file into a dictionary from member id
 * to text, and Declared lists the names an assembly exposes by reflection. The tests then look for
 * names that lack an entry. Assemblies and XML are read from the test's output folder, the guide
 * from the repository.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Journeys;

/// <summary>What a developer reads in the editor comes from the XML documentation beside each shipped assembly.</summary>
public class PackageDocsTests
{
    [Theory]
    [InlineData("Quarv.Engine")]
    [InlineData("Quarv.Engine.Desktop")]
    [InlineData("Quarv.Simulator")]
    [InlineData("Quarv.Testing")]
    [InlineData("QuarvSDK")]
    public void A_shipped_assembly_has_a_summary_of_every_public_type(string assembly)
    {
        var file = Path.Combine(AppContext.BaseDirectory, assembly + ".xml");
        Assert.True(File.Exists(file), $"{assembly} has no XML documentation beside it.");

        var summaries = Summaries(file);
        var types = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, assembly + ".dll")).GetExportedTypes();
        // Reflection joins a nested type with a plus and the documentation with a dot, so
        // Outer+Inner is looked up as "T:Outer.Inner". Names containing an angle bracket cannot be
        // written in source, so nobody could document them.
        var missing = types.Where(type => !type.Name.Contains('<')).Select(type => "T:" + type.FullName!.Replace('+', '.')).Where(id => !summaries.ContainsKey(id));

        // Without this an assembly that exports nothing would pass, having nothing missing.
        Assert.NotEmpty(types);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("F:QuarvSDK.QuarvManager.onServicesReady", "The readiness an application listens to")]
    [InlineData("F:QuarvSDK.QuarvManager.onServicesDisconnect", "Never raised")]
    [InlineData("F:QuarvSDK.QuarvSDKManager.CoreCallback.onServicesReady", "QuarvManager.onServicesReady")]
    [InlineData("F:QuarvSDK.QuarvSDKManager.CoreCallback.onServiceError", "an application listens to")]
    [InlineData("F:QuarvSDK.QuarvCommonAPI.CoreCallback.onServicesReady", "QuarvManager.onServicesReady")]
    [InlineData("F:QuarvSDK.QuarvCommonAPI.CoreCallback.onServiceError", "QuarvSDKManager.CoreCallback.onServiceError")]
    public void The_sdk_says_which_connection_callback_an_application_listens_to(string member, string says)
    {
        var summaries = Summaries(Path.Combine(AppContext.BaseDirectory, "QuarvSDK.xml"));

        Assert.True(summaries.TryGetValue(member, out var summary), $"{member} has no summary.");
        // The text keeps its markup, so a name that appears only inside a cref attribute counts as
        // said.
        Assert.Contains(says, summary, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_member_of_the_sdk_that_the_guide_names_has_a_summary()
    {
        // Names from the guide are sifted with these two sets. A dotted name such as
        // `QuarvManager.onServicesReady` counts when its last two parts are both in the SDK's set,
        // and only the last part is looked up afterwards.
        var sdk = Declared("QuarvSDK");
        var elsewhere = new[] { "Quarv.Engine", "Quarv.Engine.Desktop", "Quarv.Simulator", "Quarv.Testing" }.SelectMany(Declared).ToHashSet();
        var ids = Summaries(Path.Combine(AppContext.BaseDirectory, "QuarvSDK.xml")).Keys.ToArray();
        var guide = File.ReadAllText(Path.Combine(Repository.Root, "docs/sdk.md"));

        // A bare name that another package declares too may mean that one; a qualified one says whose it is. Inherited members
        // are documented on their base, so any summary of the name will do.
        var named = Regex.Matches(guide, @"`\[?(?<name>[A-Za-z][A-Za-z0-9.]*)(\(\))?\]?`").Select(match => match.Groups["name"].Value.Split('.'))
            .Where(parts => parts.Length == 1 ? sdk.Contains(parts[0]) && !elsewhere.Contains(parts[0]) : sdk.Contains(parts[^2]) && sdk.Contains(parts[^1]))
            .Select(parts => parts[^1])
            .Distinct();
        // The name must follow a dot or colon and end the id or be followed by a bracket or
        // backtick. "Show" is thus found in "M:Panel.Show(System.String)" but not in
        // "M:Panel.ShowAll".
        var missing = named.Where(name => !ids.Any(id => Regex.IsMatch(id, $@"[.:]{Regex.Escape(name)}($|[(`])")));

        Assert.Empty(missing);
    }

    [Fact]
    public void Every_constructor_that_the_guide_calls_with_arguments_has_a_summary()
    {
        var guide = File.ReadAllText(Path.Combine(Repository.Root, "docs/sdk.md"));
        // Summaries also returns members that merely inherit their documentation; a constructor
        // needs a summary of its own here, so those are dropped.
        var summaries = Shipped.SelectMany(assembly => Summaries(Path.Combine(AppContext.BaseDirectory, assembly + ".xml")))
            .Where(entry => entry.Value.Contains("<summary>", StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .ToArray();
        // The lookahead skips calls with empty brackets. Generic types are skipped as well,
        // because the bracket must directly follow the name.
        var called = Regex.Matches(guide, @"new (?<type>[A-Z][A-Za-z0-9]*)\((?!\))").Select(match => match.Groups["type"].Value).Distinct().ToArray();

        // The id of a constructor has an opening bracket only if it takes parameters, so a
        // documented parameterless one does not satisfy this. The leading dot keeps a longer type
        // name with the same ending from matching.
        var undocumented = called.Where(type => !summaries.Any(id => id.Contains($".{type}.#ctor(", StringComparison.Ordinal))).ToArray();

        Assert.NotEmpty(called);
        Assert.Empty(undocumented);
    }

    /// <summary>
    /// The same five names as in the first theory's rows; a newly shipped assembly has to be added
    /// to both.
    /// </summary>
    private static readonly string[] Shipped = ["Quarv.Engine", "Quarv.Engine.Desktop", "Quarv.Simulator", "Quarv.Testing", "QuarvSDK"];

    // The public types of an assembly and their members, by name.
    private static HashSet<string> Declared(string assembly) =>
        Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, assembly + ".dll")).GetExportedTypes()
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Select(member => member.Name).Append(type.Name.Split('`')[0]))
            .ToHashSet();

    // Each member's summary as written, crefs included.
    private static Dictionary<string, string> Summaries(string file) =>
        XDocument.Load(file).Descendants("member")
            .Where(member => member.Element("summary") is not null || member.Element("inheritdoc") is not null)
            .ToDictionary(member => (string)member.Attribute("name")!, member => string.Concat(member.Elements().Select(element => element.ToString())));
}
