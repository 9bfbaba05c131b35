/// <summary>A stored file far beyond any real one: a single value of 300 MB, written without holding it in memory.</summary>
internal static class HugeStore
{
    public static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write("{\"huge\":\""u8);
        var megabyte = new byte[1 << 20];
        Array.Fill(megabyte, (byte)'a');
        for (var i = 0; i < 300; i++)
            file.Write(megabyte);
        file.Write("\"}"u8);
    }
}
