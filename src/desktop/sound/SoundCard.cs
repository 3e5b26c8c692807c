using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grimwick.Desktop;

/// <summary>The system's default sound output, which draws on the mixer from a thread of its own.</summary>
public sealed unsafe class SoundCard : ISoundOutput, IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 1024;

    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    private SoundCard() => handle = new GCHandle<Mixer>(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>Null, after one warning, where there is nothing to play on.</summary>
    public static SoundCard? Open(Action<LogEntry> log)
    {
        HushAlsa();
        SoundCard card = new();
        if (card.Start() is not { } failure)
            return card;
        card.Dispose();
        log(new LogEntry(LogLevel.Warning, $"no sound output, so the game is silent: {failure}"));
        return null;
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // This waits for a running callback, which is why the handle goes last.
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            stream = null;
        }

        handle.Dispose();
    }

    /// <returns>What went wrong, or null.</returns>
    private string? Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return SDL_GetError() ?? "";
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(handle));
        string? failure = stream is not null && SDL_ResumeAudioStreamDevice(stream) ? null : SDL_GetError() ?? "";
        if (stream is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return failure;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        int wanted = (bytesWanted / sizeof(float) + Channels - 1) / Channels * Channels;
        for (; wanted > 0; wanted -= SamplesPerBlock)
        {
            int count = Math.Min(wanted, SamplesPerBlock);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (IntPtr)block, count * sizeof(float));
        }
    }

    /// <summary>Without a card, Linux's sound library would fill standard error with its search for one.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
