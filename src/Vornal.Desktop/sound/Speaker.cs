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
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(pull);
    }
}
