/*
 * Compares the guides in docs with the repository and with running programs: quoted samples, the
 * packed version, the threads on which events arrive, the simulator's options, and the names
 * written in backticks. Each test reads its text through Read, which resolves paths against the
 * folder that FindRoot finds, and cuts out the relevant pieces with a regular expression. The
 * expected side then comes from the sources, from a live journey, from a program's help output or
 * from reflection over the built assemblies.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Journeys;

/// <summary>The docs quote the code and name its classes; these keep them from drifting apart.</summary>
public partial class DocsTests
{
    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string Root = FindRoot();

    [Fact]
    public void The_first_scene_of_the_sdk_guide_is_the_sample_that_compiles()
    {
        // Match takes the first C# block, so the sample has to stay ahead of other C# blocks in
        // the guide. The captured text keeps the newline before the closing fence, so the sample
        // file must end with one too.
        var quoted = CodeBlock().Match(Read("docs/sdk.md")).Groups["code"].Value;

        Assert.Equal(Read("samples/FirstScene/Program.cs"), quoted);
    }

    [Fact]
    public void The_sdk_guide_quotes_the_sample_test_and_asks_for_the_version_that_is_packed()
    {
        var guide = Read("docs/sdk.md");
        var blocks = CodeBlock().Matches(guide).Select(match => match.Groups["code"].Value).ToArray();
        // The guide must float on this prefix: if it were 1.2.3, the reference would have to read
        // 1.2.3-*, which also accepts prereleases of that version.
        var version = Regex.Match(Read("Directory.Build.props"), "<VersionPrefix>(?<v>[^<]+)</VersionPrefix>").Groups["v"].Value;

        Assert.Contains(Read("samples/FirstScene.Tests/FirstSceneProgramTests.cs"), blocks);
        Assert.Contains($"<PackageReference Include=\"Quarv.Simulator\" Version=\"{version}-*\" />", guide, StringComparison.Ordinal);
    }

    [Fact]
    public void The_sdk_guide_says_on_which_thread_events_arrive_and_they_do()
    {
        // Keyed by whether the row speaks of the main thread. ToDictionary throws on a repeated
        // key, so the guide may have one row for each thread and no more.
        var rows = Regex.Matches(Read("docs/sdk.md"), @"^\| (?<events>[^|\n]+) \| the (?<thread>main|service's) thread[^|\n]* \|$", RegexOptions.Multiline)
            .ToDictionary(row => row.Groups["thread"].Value == "main", row => row.Groups["events"].Value);
        // Handlers may run on the service's thread while others run on the main one, hence a
        // concurrent dictionary.
        var heard = new System.Collections.Concurrent.ConcurrentDictionary<string, bool>();
        using var app = Journey.Stage(prepare: _ => QuarvManager.onServicesReady += () => heard["QuarvManager.onServicesReady"] = MainThread.IsCurrent);
        QuarvManager.onTrimMemory += _ => heard["QuarvManager.onTrimMemory"] = MainThread.IsCurrent;
        QuarvDisplayManager.onBrightnessChange += _ => heard["QuarvDisplayManager"] = MainThread.IsCurrent;

        app.Service.Connection.TrimMemory(10);
        QuarvDisplayManager.Instance!.SetBrightness(35);
        app.Wait(0.5);

        // Checked before the rows, so an event that never arrived fails here instead of being
        // passed over below. Sorting takes the order of arrival out of it.
        Assert.Equal(["QuarvDisplayManager", "QuarvManager.onServicesReady", "QuarvManager.onTrimMemory"], heard.Keys.Order());
        Assert.All(heard, each => Assert.Contains($"`{each.Key}`", rows[each.Value], StringComparison.Ordinal));
    }

    [Fact]
    public void The_simulator_guide_lists_the_options_of_the_help()
    {
        using var help = new RunningProgram("AnatomyViewer", null, "--help");
        var (_, output, _) = help.Finish();

        var documented = OptionRow().Matches(Read("docs/simulator.md")).Select(match => match.Groups["option"].Value);
        // The two general options are taken from the help's side alone, so a guide that listed
        // them would fail. Except also drops repeats here, while an option documented twice still
        // counts twice.
        var offered = OptionRow().Matches(output).Select(match => match.Groups["option"].Value).Except(["--help", "--version"]);
        Assert.Equal(offered.Order(), documented.Order());
    }

    [Theory]
    [InlineData("docs/architecture.md")]
    [InlineData("docs/sdk.md")]
    public void Every_class_and_member_that_a_guide_names_exists(string guide)
    {
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(file => Path.GetFileName(file) is var name && (name.StartsWith("Quarv") || name is "AnatomyViewer.dll" or "Gallery.dll" or "FirstScene.dll" or "Journeys.dll"))
            .Select(Assembly.LoadFrom)
            .ToArray();
        // Generic types carry their arity after a backtick, as in List`1, and guides write the
        // bare name. A lookup is used because several types may share one name.
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name.Split('`')[0]);
        // DeclaredOnly leaves out what is inherited, so a bare ToString counts only if one of
        // these types declares it.
        var members = types.SelectMany(named => named).SelectMany(type => type.GetMembers(Everything | BindingFlags.DeclaredOnly)).Select(member => member.Name).ToHashSet();
        var namespaces = types.SelectMany(named => named).Select(type => type.Namespace ?? "").ToHashSet();
        var namespaceParts = namespaces.SelectMany(name => name.Split('.')).ToHashSet();
        var projects = assemblies.Select(assembly => assembly.GetName().Name!).ToArray();
        var packages = PackageName().Matches(Read("Directory.Packages.props")).Select(match => match.Groups["name"].Value).ToHashSet();

        // Names without a lower-case letter, such as OK, are not checked.
        var named = CodeName().Matches(Read(guide)).Select(match => match.Groups["name"].Value).Where(name => name.Any(char.IsLower));
        var missing = named.Distinct().Where(name => !Exists(name)).ToArray();

        Assert.Empty(missing);

        // The order of the arms matters. For app.Click the first word is lower-case and taken as a
        // variable, so any type's Click will do; with a known type in front, that type itself must
        // have the member. Whatever is left, longer names included, has to be the end of a
        // project's name.
        bool Exists(string name) => name.Split('.') switch
        {
            _ when packages.Contains(name) || namespaces.Contains(name) => true,
            [var single] => types.Contains(single) || types.Contains(single + "Attribute") || members.Contains(single) || namespaceParts.Contains(single),
            [var variable, var member] when char.IsLower(variable[0]) => members.Contains(member),
            [var type, var member] when types.Contains(type) => types[type].Any(known => known.GetMember(member, Everything | BindingFlags.FlattenHierarchy).Length > 0),
            _ => projects.Any(project => project.EndsWith(name)),
        };
    }

    /// <summary>
    /// Line endings become \n, which the patterns and the comparisons expect, whatever the checkout
    /// uses.
    /// </summary>
    internal static string Read(string file) => File.ReadAllText(Path.Combine(Root, file)).ReplaceLineEndings("\n");

    /// <summary>
    /// Climbs from the test binaries until a folder holds Quarv.slnx. Root calls it during static
    /// initialisation, so a failure here fails each test that uses the class.
    /// </summary>
    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quarv.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the test's folder.");
        return folder.FullName;
    }

    // The first word of a line of the help, or of a row of the guide's table.
    [GeneratedRegex(@"^(\| `|\s+)(?<option>--[a-z-]+)", RegexOptions.Multiline)]
    private static partial Regex OptionRow();

    [GeneratedRegex("<PackageVersion Include=\"(?<name>[^\"]+)\"")]
    private static partial Regex PackageName();

    [GeneratedRegex("```csharp\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    // A name in backticks, bare or after its type or a variable, perhaps called or in brackets; not a path, option or text.
    [GeneratedRegex(@"`\[?(?<name>[A-Za-z][A-Za-z0-9]*(\.[A-Z][A-Za-z0-9]*)*)(\(\))?\]?`")]
    private static partial Regex CodeName();
}
