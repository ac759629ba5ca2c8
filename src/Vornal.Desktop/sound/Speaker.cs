using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>The sound device. It pulls samples on a thread of its own, so a slow frame does not break the music.</summary>
sealed unsafe class Speaker : IDisposable
{
    readonly AudioStream stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, channels: 1);

    // Held in a field because native code calls it.
    readonly Pull pull;

    Speaker()
    {
        pull = (samples, count) => Mixer.Fill(new Span<float>(samples, (int)count));
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Pull(void* samples, uint count);

    public Mixer Mixer { get; } = new();

    /// <summary>Null if the machine has no sound device.</summary>
    public static Speaker? Open()
    {
        SilenceAlsaComplaints();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(pull);
    }

    /// <summary>On a Linux machine with no sound card, the search for one would fill the terminal.</summary>
    static void SilenceAlsaComplaints()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
