namespace QuarvSDK;

/// <summary>A camera resolution, with the Java object that stands for it when it is set.</summary>
public readonly record struct FrameSize(JavaObject? framesize, string? frameSizeText, int Height, int Width, float Fps)
{
    internal static FrameSize From(JavaObject? size) => size is null ? default : new FrameSize
    {
        framesize = size,
        frameSizeText = size.Call<string>("toString"),
        Width = size.Call<int>("getWidth"),
        Height = size.Call<int>("getHeight"),
        Fps = size.Call<float>("getFps"),
    };
}
