/*
 * Opens the default output as stereo floats and lets SDL pull the sound: whenever the stream runs
 * low, Fill has the mixer make more. The microphones are listed even if the output fails, as long
 * as the audio subsystem started. Mixer.HasDevice tells the mixer whether anything is pulling.
 * Dispose takes it all down in reverse and does nothing the second time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>Connects the mixer to the default speakers and lists the machine's microphones. Without a device all is silent.</summary>
public sealed unsafe class SoundCard : IDisposable
{
    private readonly List<SdlMicrophone> microphones = [];
    private SDL_AudioStream* output;
    private bool isOpen;

    /// <summary>Opens the default output device and starts mixing into it.</summary>
    public SoundCard()
    {
        // Comes before SDL starts its audio, since probing the devices is what sets off the
        // messages.
        QuietAlsa();
        isOpen = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (isOpen)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
            output = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        }

        Mixer.HasDevice = output != null && SDL_ResumeAudioStreamDevice(output);
        if (!Mixer.HasDevice)
            Log.Warning($"No sound device could be opened, so the program runs silently: {SDL_GetError()}");
        if (isOpen)
            ListMicrophones();
    }

    /// <summary>Stops the output and closes the device.</summary>
    public void Dispose()
    {
        if (!isOpen)
            return;

        isOpen = Mixer.HasDevice = false;
        // The microphones are withdrawn while the audio subsystem they record through is still
        // running.
        microphones.ForEach(Microphones.Remove);
        if (output != null)
            SDL_DestroyAudioStream(output);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a sound card, ALSA prints a page of complaints straight to the console.</summary>
    private static void QuietAlsa()
    {
        // Where the library or the function is missing, nothing happens. Under cdecl the caller
        // clears the arguments, so Ignore can declare none and still be called with some.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockSamples = 512;
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 512 values, 256 stereo frames or 2048 bytes, are mixed, so the last may
        // overshoot: a need of 5000 bytes gets three blocks, 6144 bytes, and the surplus waits in
        // the stream.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private void ListMicrophones()
    {
        using var devices = SDL_GetAudioRecordingDevices();
        // If SDL returns no list, the count is null, the comparison is false and the loop is
        // skipped.
        for (var i = 0; i < devices?.Count; i++)
            microphones.Add(new SdlMicrophone(devices[i]));

        microphones.ForEach(Microphones.Add);
    }
}
