using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bunker.Engine.Audio;
using Raylib_cs;

namespace Bunker.Desktop;

/// <summary>The audio device, which pulls its samples from the engine's mixer.</summary>
sealed class Speaker : IDisposable
{
    // The device's callback carries no state of its own, and there is only one device.
    static readonly Mixer SharedMixer = new();

    readonly AudioStream stream;

    unsafe Speaker()
    {
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public IAudioOutput Output => SharedMixer;

    /// <summary>None when the machine has no audio device.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        SharedMixer.Dispose();
    }

    // With no sound card, Linux's sound library fills the console with complaints about every device it tries.
    static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => SharedMixer.Fill(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
