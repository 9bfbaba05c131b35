/// <summary>A stored file one byte larger than a store reads, written without holding it in memory.</summary>
internal static class HugeStore
{
    public static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        ReadOnlySpan<byte> head = "{\"huge\":\""u8, tail = "\"}"u8;
        file.Write(head);
        var block = new byte[1 << 20];
        Array.Fill(block, (byte)'a');
        for (var left = PreferenceFile.LargestFile + 1 - head.Length - tail.Length; left > 0; left -= block.Length)
            file.Write(block, 0, (int)Math.Min(left, block.Length));
        file.Write(tail);
    }
}
