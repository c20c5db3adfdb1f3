/*
 * Holds the clip names of one voice, read from JSON, and turns a ball index or bingo level into a
 * loaded clip. Names go through Clip, which gives null for an empty one, and indexes outside a
 * list also end as null or a length of 0.
 */
using System.Text.Json.Serialization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>One caller voice: a clip per number, per letter (with its length), the four bingo calls and get-ready calls.</summary>
public sealed class CallerSFX
{
    [JsonPropertyName("Id")] public string id = "";
    [JsonPropertyName("Numbers")] public List<string> numbers = new();
    [JsonPropertyName("SingleBingo")] public string singleBingo = "";
    [JsonPropertyName("DoubleBingo")] public string doubleBingo = "";
    [JsonPropertyName("TripleBingo")] public string tripleBingo = "";
    [JsonPropertyName("SuperBingo")] public string superBingo = "";
    [JsonPropertyName("GetReadys")] public string[] getReadys = Array.Empty<string>();
    [JsonPropertyName("Letters")] public string[] bingoLetters = Array.Empty<string>();
    [JsonPropertyName("LetterLengths")] public float[] bingoLettersLengths = Array.Empty<float>();

    private static AudioClip? Clip(string? name) => string.IsNullOrEmpty(name) ? null : Resources.LoadClip(name);

    /// <summary>
    /// Fifteen consecutive numbers share a letter: indexes 0 to 14 give letter 0, 15 to 29 letter
    /// 1, and 74 letter 4.
    /// </summary>
    public AudioClip? GetBingoLetter(int numberIndex) => Clip(At(bingoLetters, numberIndex / 15));
    public float GetBingoLetterLength(int numberIndex) => numberIndex / 15 is var i && i >= 0 && i < bingoLettersLengths.Length ? bingoLettersLengths[i] : 0f;
    public AudioClip? GetNumberAudio(int numberIndex) => Clip(numberIndex >= 0 && numberIndex < numbers.Count ? numbers[numberIndex] : null);

    /// <summary>
    /// The level counts from 0, so 0 is a single bingo and 3 or more falls through to superBingo.
    /// </summary>
    public AudioClip? GetBingo(int bingoType) => Clip(bingoType switch
    {
        0 => singleBingo,
        1 => doubleBingo,
        2 => tripleBingo,
        _ => superBingo,
    });

    /// <summary>
    /// The empty check comes first because the upper bound of the draw would otherwise be -1.
    /// </summary>
    public AudioClip? GetRandomGetReady() => getReadys.Length == 0 ? null : Clip(getReadys[OvRandom.RandBetweenInt(0, getReadys.Length - 1)]);

    private static string? At(string[] a, int i) => i >= 0 && i < a.Length ? a[i] : null;

    public override string ToString() => id;
}
