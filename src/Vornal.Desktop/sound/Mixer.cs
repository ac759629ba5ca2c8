/*
 * Mixes by keeping one voice per source, which holds the clip, volume, loop flag and play
 * position. Start, Adjust and Stop change the voices, and Fill has each add its next samples to
 * the output. One lock guards them, so a change waits while a buffer is mixed.
 */
using System.Threading;

namespace Vornal.Desktop;

/// <summary>Adds up the playing sources into one channel. The game and the sound thread may use it at once.</summary>
sealed class Mixer : ISoundDevice
{
    public const int SampleRate = 44100;

    readonly Dictionary<AudioSource, Voice> voices = [];
    readonly Lock gate = new();

    public void Start(AudioSource source)
    {
        // An empty clip gets no voice, since AddTo takes the position modulo the clip's length.
        if (source.Clip is not { Samples.Length: > 0 } clip)
        {
            Stop(source);
            return;
        }
        // A source that is already playing starts again from its first sample.
        lock (gate)
            voices[source] = new Voice(clip) { Volume = source.Volume, Loop = source.Loop };
    }

    public void Adjust(AudioSource source)
    {
        lock (gate)
        {
            if (voices.TryGetValue(source, out var voice))
                (voice.Volume, voice.Loop) = (source.Volume, source.Loop);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            voices.Remove(source);
    }

    /// <summary>Writes the next samples, from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices.Values)
                voice.AddTo(output);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    sealed class Voice(AudioClip clip)
    {
        double position;

        public float Volume { get; set; }
        public bool Loop { get; set; }

        public void AddTo(Span<float> output)
        {
            var samples = clip.Samples.Span;
            // A clip at 22050 Hz moves 0.5 samples per output sample, so every second value is
            // interpolated.
            var step = (double)clip.SampleRate / SampleRate;
            foreach (ref var sum in output)
            {
                // A finished voice stays in the dictionary, silent, until Stop or Start.
                if (position >= samples.Length && !Loop)
                    return;
                position %= samples.Length;
                var index = (int)position;
                // At the last sample, a loop blends into the first; otherwise the last is held.
                var next = index + 1 < samples.Length ? samples[index + 1] : samples[Loop ? 0 : index];
                sum += float.Lerp(samples[index], next, (float)(position - index)) * Volume / 32768;
                position += step;
            }
        }
    }
}
