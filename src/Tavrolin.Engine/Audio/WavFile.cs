/*
 * Turns WAV bytes into an AudioClip of float samples. LoadClip reads the whole resource and passes
 * it to Decode, which checks the format chunk before converting the data chunk. FindChunk serves
 * both lookups by walking the file's chunks from the front.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tavrolin.Engine.Audio;

/// <summary>Reads the one sound format that the engine knows: WAV, mono, 16 bits, at the clips' sample rate.</summary>
public static class WavFile
{
    private const int ChunkHeader = 8;

    public static AudioClip LoadClip(this ResourceCatalogue resources, string path)
    {
        using var stream = resources.Open(path) ?? throw new KeyNotFoundException($"No sound at \"{path}\".");
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return Decode(path, file);
    }

    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        // Encoding, channels, the two halves of the sample rate, ..., bits.
        if (MemoryMarshal.Cast<byte, ushort>(FindChunk(file, "fmt "u8)) is not [1, 1, AudioClip.SampleRate, 0, _, _, _, 16, ..])
            throw new InvalidDataException($"{name} is not a mono 16-bit WAV file of {AudioClip.SampleRate} Hz.");

        var data = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        var samples = new float[data.Length];
        // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
        for (var i = 0; i < samples.Length; i++) samples[i] = data[i] / 32768f;
        return new(name, samples);
    }

    /// <summary>
    /// Returns an empty span if no chunk matches: Decode then rejects a missing format, but a
    /// missing data chunk yields a clip without samples.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = "RIFFsizeWAVE".Length; at + ChunkHeader <= file.Length;)
        {
            var body = file[(at + ChunkHeader)..];
            // The stated length is capped at the bytes left, so a cut-off file gives a shorter
            // chunk instead of a slice that throws.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file[(at + id.Length)..]), body.Length);
            if (file[at..].StartsWith(id)) return body[..length];
            // Chunks are padded to an even length: a body of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += ChunkHeader + length + length % 2;
        }

        return [];
    }
}
