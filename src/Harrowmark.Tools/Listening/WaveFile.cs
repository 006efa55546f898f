/*
 * Puts the header and then the samples out in one forward pass, taking both sizes from the list's
 * count beforehand, so nothing is patched afterwards.
 */
namespace Harrowmark.Tools;

/// <summary>Writes stereo samples as a 16-bit WAV file, which every sound tool reads.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    /// <summary>
    /// Four bytes of WAVE, 8 + 16 of the format chunk and 8 that open the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatChunkBytes = 16;
    private const short PlainSamples = 1;

    /// <summary>
    /// Expects left and right samples in turn; an existing file at the path is replaced.
    /// </summary>
    public static void Write(string path, IReadOnlyList<float> stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = stereo.Count * (BitsPerSample / 8);
        const int BytesPerFrame = Channels * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * BytesPerFrame);
        writer.Write((short)BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in stereo)
        {
            // Clamped before scaling, so that 1.5 gives 32767 instead of overflowing a short.
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
