/*
 * Opens a stream on the device in Start and lets SDL call Drain whenever samples come in, which
 * copies them into the recording. A GCHandle carries the recording through native code to the
 * static callback, and Stop releases both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>One of the machine's microphones, open only while it records.</summary>
internal sealed unsafe class SdlMicrophone(SDL_AudioDeviceID device) : IMicrophone
{
    private SDL_AudioStream* stream;
    private GCHandle target;

    public string Name { get; } = SDL_GetAudioDeviceName(device) ?? "Microphone";

    public bool Start(Recording recording)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = recording.SampleRate };
        // The handle also keeps the recording from being collected while only native code refers
        // to it.
        target = GCHandle.Alloc(recording);
        stream = SDL_OpenAudioDeviceStream(device, &format, &Drain, GCHandle.ToIntPtr(target));
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            return true;

        Log.Warning($"The microphone \"{Name}\" cannot be opened: {SDL_GetError()}");
        Stop();
        return false;
    }

    /// <summary>
    /// Needs a handle from Start and runs once for it, since freeing an unallocated handle throws.
    /// A failed Start has already called it.
    /// </summary>
    public void Stop()
    {
        // Destroying the stream waits for its callback, which still needs the handle.
        if (stream != null)
            SDL_DestroyAudioStream(stream);

        stream = null;
        target.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(nint context, SDL_AudioStream* stream, int bytesAdded, int bytesInAll)
    {
        const int BlockSamples = 1024;
        var recording = (Recording)GCHandle.FromIntPtr(context).Target!;
        var block = stackalloc float[BlockSamples];
        // Takes up to 1024 samples, or 4096 bytes, at a time until the stream is empty or reports
        // an error with a negative count.
        while (SDL_GetAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float)) is > 0 and var bytes)
            recording.Write(new ReadOnlySpan<float>(block, bytes / sizeof(float)));
    }
}
