// Does nothing but save preferences, so that a test can kill it in the middle of a save.
FrameLoop.Prepare(new AppSettings { DataFolder = args[^1] }, TimeProvider.System);
Preferences.Set("ballast", new string('x', 1_000_000));
File.WriteAllText(Path.Combine(App.DataFolder, "started"), "yes");
for (var count = 1; count < 100_000; count++)
    Preferences.Set("count", count);
