using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>Feeds the sound device from a mixer, on the device's own thread so that a slow frame is not heard. With no device it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly SoundMixer mixer = new();
    private readonly AudioStream stream;

    // The device holds only a pointer to it, which would not keep it from the collector.
    private readonly Feed? feed;

    public SoundOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        feed = (samples, count) => mixer.Mix(new Span<float>(samples, (int)count));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* samples, uint count);

    public void Follow(World world)
    {
        if (feed is not null) mixer.Follow(world.Service<SoundListener>());
    }

    public void Dispose()
    {
        if (feed is null) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Left alone, it prints dozens of lines while it looks for a card that is not there.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }
}
