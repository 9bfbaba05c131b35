/*
 * Runs the build jobs named on the command line, or the whole table when no name is given. Names
 * are checked before a job starts, so a mistyped one returns 2 with nothing built; an IOException
 * stops the run with 1. A first word of preview followed by a picture path leaves before that
 * check and never touches the table.
 */
using System.Diagnostics;
using Sculptor;

var jobs = new Dictionary<string, Func<string, string>>
{
    ["brain"] = Sculpt(Brain.Build),
    ["heart"] = Sculpt(Heart.Build),
    ["muscles"] = Sculpt(Musculature.Build),
    ["skeleton"] = Sculpt(Skeleton.Build),
    ["skin"] = Sculpt(Skin.Build),
    ["vessels"] = Sculpt(Vessels.Build),
    ["narration"] = _ => Soundtrack.Narration(),
    ["sounds"] = _ => Soundtrack.Sounds(),
    ["pictures"] = _ =>
    {
        MenuPictures.Save(Repository.Content("Models"), Repository.Content("Pictures"));
        return "taken";
    },
};

// preview OUT.png MODEL[@SECONDS][:PART,...]... [VIEW]...
if (args is ["preview", var picture, .. var rest])
{
    var subject = new Subject();
    foreach (var model in rest.Where(word => char.IsLetter(word[0])).Select(word => word.Split(':')))
    {
        // "heart@2:left,right" gives the name heart, 2 seconds and the meshes whose names start
        // with left or right. Without an @ the time is 0.
        var (name, seconds) = model[0].Split('@') is [var named, var at] ? (named, float.Parse(at)) : (model[0], 0f);
        Func<string, bool>? shown = model is [_, var parts] ? mesh => parts.Split(',').Any(part => mesh.StartsWith(part, StringComparison.Ordinal)) : null;
        subject.Add(Repository.Content($"Models/{name}.glb"), seconds, parts: shown);
    }
    var views = rest.Where(word => !char.IsLetter(word[0])).Select(View.Parse).ToList();
    ContactSheet.Save(subject, views.Count > 0 ? views : View.Standard, picture);
    return 0;
}

if (args.FirstOrDefault(name => !jobs.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is nothing called '{unknown}' to build. Choose from: {string.Join(", ", jobs.Keys)}.");
    return 2;
}

foreach (var name in args.Length > 0 ? args : [.. jobs.Keys])
{
    var watch = Stopwatch.StartNew();
    try
    {
        Console.WriteLine($"{name}: {jobs[name](name)} in {watch.Elapsed.TotalSeconds:0.0} s");
    }
    catch (IOException error)
    {
        Console.Error.WriteLine($"{name}: {error.Message}");
        return 1;
    }
}
return 0;

// Returns a function, so filling the table builds nothing. The job's name, passed in later,
// becomes the file name.
static Func<string, string> Sculpt(Func<Model> build) => name =>
{
    var model = build();
    Anchors.Spread(model);
    GltfWriter.Write(model, Repository.Content($"Models/{name}.glb"));
    return $"{model.TriangleCount:N0} triangles";
};
