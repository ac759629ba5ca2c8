/*
 * Holds a mono 16-bit sound and turns it to and from WAV bytes, with one header builder for both
 * ways: writing puts its 44 bytes before the samples, and reading rebuilds them to compare with
 * the input.
 */
using System.IO;
using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>A sound: 16-bit samples of one channel.</summary>
public sealed class AudioClip(string name, int sampleRate, ReadOnlyMemory<short> samples) : IAssetFile<AudioClip>
{
    const int HeaderLength = 44;

    public static string Extension => ".wav";

    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public ReadOnlyMemory<short> Samples { get; } = samples;

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Reads what <see cref="ToWav"/> writes.</summary>
    public static AudioClip Read(string name, byte[] bytes)
    {
        if (bytes.Length >= HeaderLength)
        {
            // The cast drops an odd last byte, which then counts neither as a sample nor in the
            // sizes compared below.
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderLength)).ToArray();
            var clip = new AudioClip(name, BitConverter.ToInt32(bytes, 24), samples);
            // The expected header follows from the rate and sample count just read, so extra
            // chunks or a wrong size are refused. A rate of 0 would make Length divide by zero.
            if (clip.SampleRate > 0 && bytes.AsSpan().StartsWith(clip.Header()))
                return clip;
        }
        throw new InvalidDataException($"{name} is not a 16-bit mono WAV file.");
    }

    public byte[] ToWav() => [.. Header(), .. MemoryMarshal.AsBytes(Samples.Span)];

    byte[] Header()
    {
        var header = new byte[HeaderLength];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // Leaves out the first 8 bytes: 3 samples give 44 - 8 + 6 = 42.
        writer.Write(HeaderLength - 8 + Samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // length of the format chunk
        writer.Write((short)1); // uncompressed
        writer.Write((short)1); // channels
        writer.Write(SampleRate);
        writer.Write(SampleRate * 2); // bytes a second
        writer.Write((short)2); // bytes a sample
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(Samples.Length * 2);
        return header;
    }
}
