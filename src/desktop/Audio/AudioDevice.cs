using Raylib_cs;

namespace Kestrune.Desktop;

/// <summary>
/// Plays the game through the speakers. A thread of its own keeps the native stream's two buffers full, so neither a
/// slow frame nor a garbage collection shorter than one buffer is heard.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    /// <summary>43 ms. Must not be less than the device's own period, or the stream pads every buffer with silence.</summary>
    private const int BufferFrames = 2048;

    private const int PollMilliseconds = 4;

    private readonly Mixer _mixer = new();
    private readonly AudioStream _stream;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private AudioDevice()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        _stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(_stream);
        AudioSystem.Attach(_mixer);
        _feeder = new(Feed)
        {
            Name = "Audio",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        _feeder.Start();
    }

    /// <summary>Opens the default output. Returns null when there is none: the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (MayHaveOutput())
            Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();
        Log.Info("No audio device was found: the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        AudioSystem.Detach(_mixer);
        _closing = true;
        _feeder.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux, looking for an output with neither a sound card nor a sound server prints pages of errors.</summary>
    private static bool MayHaveOutput() =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    private unsafe void Feed()
    {
        var buffer = new Vector2[BufferFrames];
        while (!_closing)
        {
            if (!Raylib.IsAudioStreamProcessed(_stream))
            {
                Thread.Sleep(PollMilliseconds);
                continue;
            }

            _mixer.Render(buffer);
            fixed (Vector2* frames = buffer)
                Raylib.UpdateAudioStream(_stream, frames, BufferFrames);
        }
    }
}
