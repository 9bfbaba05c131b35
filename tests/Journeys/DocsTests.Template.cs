/*
 * Holds the SDK guide to the project template: each template file must appear there word for word
 * as a code block, and by name in the block that shows the folder layout.
 */
using System.Text.RegularExpressions;

namespace Journeys;

public partial class DocsTests
{
    [Fact]
    public void The_sdk_guide_lays_out_and_quotes_the_files_that_the_template_makes()
    {
        var blocks = AnyBlock().Matches(Read("docs/sdk.md")).Select(match => match.Groups["code"].Value).ToArray();
        // Single throws unless exactly one block mentions quarv-packages/, so a second block with
        // that text breaks the test.
        var layout = blocks.Single(block => block.Contains("quarv-packages/", StringComparison.Ordinal));
        var template = Path.Combine(Root, "src/Quarv.Templates/FirstScene");
        var files = Directory.GetFiles(template, "*", SearchOption.AllDirectories)
            .Where(file => !file.Contains(".template.config", StringComparison.Ordinal))
            .ToArray();

        Assert.NotEmpty(files);
        // A file must equal a whole block, down to its last newline.
        Assert.All(files, file => Assert.Contains(File.ReadAllText(file).ReplaceLineEndings("\n"), blocks));
        Assert.All(files.Select(Path.GetFileName), name => Assert.Contains(" " + name, layout, StringComparison.Ordinal));
        Assert.All(["Program.cs", "FirstSceneProgramTests.cs", "Content/heart.glb"], name => Assert.Contains(" " + name, layout, StringComparison.Ordinal));
    }

    /// <summary>
    /// The lazy match ends a block at the next fence.
    /// </summary>
    [GeneratedRegex("```[a-z]*\n(?<code>.*?)```", RegexOptions.Singleline)]
    private static partial Regex AnyBlock();
}
