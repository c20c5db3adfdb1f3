/*
 * Loads sounds and mixers by name through the shared Cached helper, which stores a null result
 * too, so a failed load is not tried again until the cache is cleared.
 */
namespace BingoTrails.Engine;

public static partial class Resources
{
    /// <summary>
    /// Tried in this order, so the .ogg is used when both exist.
    /// </summary>
    private static readonly string[] ClipExtensions = { ".ogg", ".wav" };

    /// <summary>A sound from "name.ogg" or "name.wav".</summary>
    public static AudioClip? LoadClip(string name) =>
        Cached(name, () =>
        {
            var path = FindFile(name, ClipExtensions);
            if (path == null) return NotFound<AudioClip>(name, "sound");
            try { return AudioClipLoader.Load(path, LeafName(name)); }
            catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                return Broken<AudioClip>(name, "sound", e.Message);
            }
        });

    /// <summary>A mixer from its JSON record "name.json".</summary>
    public static AudioMixer? LoadMixer(string name) =>
        Cached(name, () =>
        {
            // LoadJson reports a missing or malformed file itself, so null just passes through.
            var record = LoadJson<AudioMixerRecord>(name);
            if (record == null) return null;
            try { return AudioMixer.FromRecord(record); }
            catch (InvalidDataException e) { return Broken<AudioMixer>(name, "mixer", e.Message); }
        });
}
