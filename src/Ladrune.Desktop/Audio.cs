using Ladrune.Services;

namespace Ladrune.Desktop;

/// <summary>Feeds the mixer to the sound device, which is opened when there is first something to hear.</summary>
sealed unsafe class Audio(Mixer mixer, Log log) : IDisposable
{
    const int Channels = 2;

    /// <summary>A fifth of a second: enough to bridge a slow frame or a doze, little enough for the volume to answer.</summary>
    const int BytesAhead = Mixer.SampleRate * Channels * sizeof(float) / 5;

    readonly float[] samples = new float[1024 * Channels];
    SDL_AudioStream* stream;
    bool tried;
    bool playing;

    public void Feed()
    {
        var sounding = mixer.IsSounding;
        if (sounding && !tried)
            Open();
        if (stream is null)
            return;
        while (sounding && SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead)
        {
            mixer.Fill(samples);
            fixed (float* first = samples)
            {
                if (!SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float)))
                    break;
            }
        }

        var wanted = sounding || SDL_GetAudioStreamAvailable(stream) > 0;
        if (wanted != playing)
            _ = wanted ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        playing = wanted;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Open()
    {
        tried = true;

        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        // Waking the device's thread is the largest cost of a still window, and music needs no quick response.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            log.Info($"No sound device ({SDL_GetError()}).");
    }
}
