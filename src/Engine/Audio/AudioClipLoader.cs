using NVorbis;

namespace BingoTrails.Engine;

/// <summary>
/// Decodes sound files into clips. Every failure is an <see cref="InvalidDataException"/> (or the I/O error of reading
/// the file) whose message names the file and the reason.
/// </summary>
public static class AudioClipLoader
{
    /// <summary>A .wav or .ogg file, chosen by its extension. The clip is named after the file unless a name is given.</summary>
    public static AudioClip Load(string path, string? name = null) =>
        Path.GetExtension(path).ToLowerInvariant() switch
        {
            ".wav" => LoadWav(path, name),
            ".ogg" => LoadOgg(path, name),
            var ext => throw Error(path, $"unknown sound file type '{ext}' (.wav or .ogg)"),
        };

    public static AudioClip LoadWav(string path, string? name = null) =>
        WavDecoder.Decode(name ?? Path.GetFileNameWithoutExtension(path), path, File.ReadAllBytes(path));

    /// <summary>WAV data already in memory; <paramref name="name"/> also names it in errors.</summary>
    public static AudioClip DecodeWav(string name, ReadOnlySpan<byte> data) => WavDecoder.Decode(name, name, data);

    public static AudioClip LoadOgg(string path, string? name = null)
    {
        using var stream = File.OpenRead(path);
        return DecodeOgg(name ?? Path.GetFileNameWithoutExtension(path), stream, path);
    }

    /// <summary>Ogg Vorbis from a stream; <paramref name="source"/> names it in errors (the clip name when null).</summary>
    public static AudioClip DecodeOgg(string name, Stream stream, string? source = null)
    {
        source ??= name;
        VorbisReader reader;
        try { reader = new VorbisReader(stream, closeOnDispose: false); }
        catch (Exception e) when (IsDecodeError(e))
        {
            throw Error(source, $"not a readable Ogg Vorbis stream ({e.Message})");
        }
        using (reader)
        {
            int channels = reader.Channels;
            if (channels is < 1 or > 2) throw Error(source, $"{channels} channels (mono or stereo only)");
            var samples = new List<float>(reader.TotalSamples > 0 ? (int)Math.Min(reader.TotalSamples * channels, 1 << 26) : 4096);
            var buffer = new float[4096 * channels];
            try
            {
                int read;
                while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                    samples.AddRange(new ReadOnlySpan<float>(buffer, 0, read));
            }
            catch (Exception e) when (IsDecodeError(e))
            {
                throw Error(source, $"damaged Ogg Vorbis data ({e.Message})");
            }
            // NVorbis ends quietly where a cut file ends; with nothing decoded that is a broken file, not a silent clip.
            if (samples.Count == 0) throw Error(source, "no audio data (truncated?)");
            return new AudioClip(name, channels, reader.SampleRate, samples.ToArray());
        }
    }

    /// <summary>What the Vorbis decoder throws on data it cannot make sense of.</summary>
    private static bool IsDecodeError(Exception e) =>
        e is ArgumentException or InvalidOperationException or InvalidDataException or IndexOutOfRangeException
            or EndOfStreamException or NotSupportedException or IOException;

    internal static InvalidDataException Error(string source, string reason) => new($"Cannot load sound '{source}': {reason}");
}
