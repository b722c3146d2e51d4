using System.Runtime.InteropServices;

namespace Orvendale.Desktop;

/// <summary>
/// The speakers, which pull from the mixer on a thread of their own, so that a long frame never breaks the music.
/// Without a device the game plays on in silence.
/// </summary>
sealed unsafe class SoundDevice : IDisposable
{
    static readonly Mixer mixer = new();

    Task opening = Task.CompletedTask;
    nint device;
    nint context;

    public SoundDevice() => Audio.Mixer = mixer;

    /// <summary>In the background: looking for a device and reading the clips can take longer than the rest of the start.</summary>
    public void Open() => opening = Task.Run(Connect);

    public void Dispose()
    {
        opening.Wait();
        if (context != 0)
        {
            OpenAl.MakeContextCurrent(0);
            OpenAl.DestroyContext(context);
        }
        if (device != 0)
            OpenAl.CloseDevice(device);
    }

    void Connect()
    {
        device = OpenAl.OpenDevice(name: 0);
        context = device == 0 ? 0 : OpenAl.CreateContext(device, attributes: 0);
        if (context == 0 || !SoundClip.TryLoadAll())
        {
            Audio.Mixer = null;
            return;
        }
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenBuffers(1, out var buffer);
        OpenAl.FillByCallback(buffer, OpenAl.Stereo16, Mixer.SampleRate, &Fill);
        OpenAl.GenSources(1, out var source);
        OpenAl.SetSource(source, OpenAl.SourceBuffer, buffer);
        OpenAl.SetSource(source, OpenAl.DirectChannels, 1);
        OpenAl.Play(source);
    }

    [UnmanagedCallersOnly]
    static int Fill(nint userData, byte* samples, int bytes)
    {
        mixer.Read(new(samples, bytes / sizeof(short)));
        return bytes;
    }
}
