/*
 * Turns a SaveState_GameVars record into compact UTF-8 JSON and back, driven by one table, Fields,
 * whose entries pair a key with a getter, a setter, a value writer and a value reader. Writing
 * walks the table from top to bottom, so its order decides the text. Reading goes the other way:
 * each key in the text is looked up in ByName, and the entry found parses the value. Value readers
 * share one convention: they start with the reader on the value's first token and leave it on the
 * last. Any mismatch is thrown as an exception, which TryRead turns into false and a message.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using BingoTrails.Engine;
using S = BingoTrails.Progression.SaveState_GameVars;

namespace BingoTrails.Progression;

/// <summary>
/// The save file's JSON form, written and read by hand so that key order, the nesting of the array records and the
/// text of floats are fixed. Reading goes into a copy of the record first; only a text that parses completely is
/// copied over, so a bad file leaves the record as it was.
/// </summary>
internal static class SaveStateJson
{
    /// <summary>
    /// A custom delegate is needed because Func can neither pass the reader by ref nor take a ref
    /// struct as a type argument. The key serves error messages only.
    /// </summary>
    private delegate T ReadValue<T>(ref Utf8JsonReader r, string key);

    /// <summary>
    /// The untyped base lets a single array hold int, float, bool and array entries; the value type
    /// is known only inside the generic subclass.
    /// </summary>
    private abstract class Field(string name)
    {
        public readonly string Name = name;
        /// <summary>
        /// The name is escaped once here, so each save writes the prepared form.
        /// </summary>
        public readonly JsonEncodedText Key = JsonEncodedText.Encode(name);
        public abstract void Write(Utf8JsonWriter w, S s);
        public abstract void Read(ref Utf8JsonReader r, S s);
        /// <summary>
        /// Moves one value between two records. For array records this hands over the reference, so
        /// both records then share the same array object.
        /// </summary>
        public abstract void Copy(S from, S to);
    }

    /// <summary>
    /// The accessors reach the record's field directly, while write and read know only the JSON
    /// form of T, so one pair of format functions serves every field of the same type.
    /// </summary>
    private sealed class Field<T>(string name, Func<S, T> get, Action<S, T> set, Action<Utf8JsonWriter, T, string> write, ReadValue<T> read)
        : Field(name)
    {
        public override void Write(Utf8JsonWriter w, S s)
        {
            // The name has to come before the value, and the write delegate must then emit exactly
            // one value, or the object becomes malformed.
            w.WritePropertyName(Key);
            write(w, get(s), Name);
        }

        public override void Read(ref Utf8JsonReader r, S s) => set(s, read(ref r, Name));
        public override void Copy(S from, S to) => set(to, get(from));
    }

    /// <summary>
    /// The lambda drops the key because writing an int has nothing to report. currentLanguage also
    /// passes through here, cast to and from its enum number.
    /// </summary>
    private static Field Int(string n, Func<S, int> g, Action<S, int> s) => new Field<int>(n, g, s, (w, v, _) => w.WriteNumberValue(v), ReadInt);
    private static Field Float(string n, Func<S, float> g, Action<S, float> s) => new Field<float>(n, g, s, WriteFloat, ReadFloat);
    private static Field Bool(string n, Func<S, bool> g, Action<S, bool> s) => new Field<bool>(n, g, s, (w, v, _) => w.WriteBooleanValue(v), ReadBool);
    private static Field Ints(string n, Func<S, SerializableIntArray> g, Action<S, SerializableIntArray> s) => new Field<SerializableIntArray>(n, g, s, WriteInts, ReadInts);
    private static Field Bools(string n, Func<S, SerializableBoolArray> g, Action<S, SerializableBoolArray> s) => new Field<SerializableBoolArray>(n, g, s, WriteBools, ReadBools);

    /// <summary>Every field of the record, in declaration order, which is the key order of the file.</summary>
    private static readonly Field[] Fields =
    {
        Bools("imageHasBeenViewed", s => s.imageHasBeenViewed, (s, v) => s.imageHasBeenViewed = v),
        Bools("levelBonusesHaveBeenTaken", s => s.levelBonusesHaveBeenTaken, (s, v) => s.levelBonusesHaveBeenTaken = v),
        Ints("currentImageRevealedItems", s => s.currentImageRevealedItems, (s, v) => s.currentImageRevealedItems = v),
        Int("currentImageBeingRevealed", s => s.currentImageBeingRevealed, (s, v) => s.currentImageBeingRevealed = v),
        Int("numBingos", s => s.numBingos, (s, v) => s.numBingos = v),
        Int("lastHighestLevelUnlocked", s => s.lastHighestLevelUnlocked, (s, v) => s.lastHighestLevelUnlocked = v),
        Float("levelSelectMapPosition", s => s.levelSelectMapPosition, (s, v) => s.levelSelectMapPosition = v),

        Bools("imageHasBeenViewed_path2", s => s.imageHasBeenViewed_path2, (s, v) => s.imageHasBeenViewed_path2 = v),
        Bools("levelBonusesHaveBeenTaken_path2", s => s.levelBonusesHaveBeenTaken_path2, (s, v) => s.levelBonusesHaveBeenTaken_path2 = v),
        Ints("currentImageRevealedItems_path2", s => s.currentImageRevealedItems_path2, (s, v) => s.currentImageRevealedItems_path2 = v),
        Int("currentImageBeingRevealed_path2", s => s.currentImageBeingRevealed_path2, (s, v) => s.currentImageBeingRevealed_path2 = v),
        Int("numBingos_path2", s => s.numBingos_path2, (s, v) => s.numBingos_path2 = v),
        Int("lastHighestLevelUnlocked_path2", s => s.lastHighestLevelUnlocked_path2, (s, v) => s.lastHighestLevelUnlocked_path2 = v),
        Float("levelSelectMapPosition_path2", s => s.levelSelectMapPosition_path2, (s, v) => s.levelSelectMapPosition_path2 = v),

        Bools("imageHasBeenViewed_path3", s => s.imageHasBeenViewed_path3, (s, v) => s.imageHasBeenViewed_path3 = v),
        Bools("levelBonusesHaveBeenTaken_path3", s => s.levelBonusesHaveBeenTaken_path3, (s, v) => s.levelBonusesHaveBeenTaken_path3 = v),
        Ints("currentImageRevealedItems_path3", s => s.currentImageRevealedItems_path3, (s, v) => s.currentImageRevealedItems_path3 = v),
        Int("currentImageBeingRevealed_path3", s => s.currentImageBeingRevealed_path3, (s, v) => s.currentImageBeingRevealed_path3 = v),
        Int("numBingos_path3", s => s.numBingos_path3, (s, v) => s.numBingos_path3 = v),
        Int("lastHighestLevelUnlocked_path3", s => s.lastHighestLevelUnlocked_path3, (s, v) => s.lastHighestLevelUnlocked_path3 = v),
        Float("levelSelectMapPosition_path3", s => s.levelSelectMapPosition_path3, (s, v) => s.levelSelectMapPosition_path3 = v),

        Bools("imageHasBeenViewed_path4", s => s.imageHasBeenViewed_path4, (s, v) => s.imageHasBeenViewed_path4 = v),
        Bools("levelBonusesHaveBeenTaken_path4", s => s.levelBonusesHaveBeenTaken_path4, (s, v) => s.levelBonusesHaveBeenTaken_path4 = v),
        Ints("currentImageRevealedItems_path4", s => s.currentImageRevealedItems_path4, (s, v) => s.currentImageRevealedItems_path4 = v),
        Int("currentImageBeingRevealed_path4", s => s.currentImageBeingRevealed_path4, (s, v) => s.currentImageBeingRevealed_path4 = v),
        Int("numBingos_path4", s => s.numBingos_path4, (s, v) => s.numBingos_path4 = v),
        Int("lastHighestLevelUnlocked_path4", s => s.lastHighestLevelUnlocked_path4, (s, v) => s.lastHighestLevelUnlocked_path4 = v),
        Float("levelSelectMapPosition_path4", s => s.levelSelectMapPosition_path4, (s, v) => s.levelSelectMapPosition_path4 = v),

        Ints("landTokens", s => s.landTokens, (s, v) => s.landTokens = v),
        Int("maxLandUnlocked", s => s.maxLandUnlocked, (s, v) => s.maxLandUnlocked = v),
        Int("numPuzzlePiecesOwned", s => s.numPuzzlePiecesOwned, (s, v) => s.numPuzzlePiecesOwned = v),
        Int("numTreasureOwned", s => s.numTreasureOwned, (s, v) => s.numTreasureOwned = v),
        Int("numKeys", s => s.numKeys, (s, v) => s.numKeys = v),
        Int("numLuckyCharmsOwned", s => s.numLuckyCharmsOwned, (s, v) => s.numLuckyCharmsOwned = v),
        Int("dailyBingoNumberLastDay", s => s.dailyBingoNumberLastDay, (s, v) => s.dailyBingoNumberLastDay = v),
        Int("currentCallSpeedIndex", s => s.currentCallSpeedIndex, (s, v) => s.currentCallSpeedIndex = v),
        Int("numRewardedAdsWatched", s => s.numRewardedAdsWatched, (s, v) => s.numRewardedAdsWatched = v),
        Int("numInterstitialAdsWatched", s => s.numInterstitialAdsWatched, (s, v) => s.numInterstitialAdsWatched = v),
        Int("numLevelsPlayed", s => s.numLevelsPlayed, (s, v) => s.numLevelsPlayed = v),
        Bool("hasShownIngameHelp", s => s.hasShownIngameHelp, (s, v) => s.hasShownIngameHelp = v),
        Int("cash", s => s.cash, (s, v) => s.cash = v),
        Float("sfxVolume", s => s.sfxVolume, (s, v) => s.sfxVolume = v),
        Float("musicVolume", s => s.musicVolume, (s, v) => s.musicVolume = v),
        Float("voVolume", s => s.voVolume, (s, v) => s.voVolume = v),
        Bool("beenRated", s => s.beenRated, (s, v) => s.beenRated = v),
        Int("numRatingStarts", s => s.numRatingStarts, (s, v) => s.numRatingStarts = v),
        Int("currentLanguage", s => (int)s.currentLanguage, (s, v) => s.currentLanguage = (Localization_Language)v),
        Ints("statsLevels", s => s.statsLevels, (s, v) => s.statsLevels = v),
        Int("zoneIndex", s => s.zoneIndex, (s, v) => s.zoneIndex = v),
        Int("questPathIndex", s => s.questPathIndex, (s, v) => s.questPathIndex = v),
        Int("questSetIndex", s => s.questSetIndex, (s, v) => s.questSetIndex = v),
    };

    /// <summary>
    /// Must stay below Fields, since static initializers run in textual order and this one reads
    /// the array. Two entries with the same name would make ToDictionary throw and the whole class
    /// unusable. Ordinal comparison makes keys case-sensitive: "Cash" does not match "cash" and is
    /// skipped as unknown.
    /// </summary>
    private static readonly Dictionary<string, Field> ByName = Fields.ToDictionary(f => f.Name, StringComparer.Ordinal);

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = false };
    /// <summary>
    /// A comment in the text, or nesting deeper than 64 levels, makes the reader throw, and so
    /// fails the load even inside a key that would be skipped.
    /// </summary>
    private static readonly JsonReaderOptions ReaderOptions = new() { CommentHandling = JsonCommentHandling.Disallow, MaxDepth = 64 };
    /// <summary>
    /// Used for writing only. ReadArrayRecord compares against its own "list" and "def" literals,
    /// so a renamed key has to change in both places.
    /// </summary>
    private static readonly JsonEncodedText ListKey = JsonEncodedText.Encode("list");
    private static readonly JsonEncodedText DefKey = JsonEncodedText.Encode("def");

    public static string Write(S s) => Encoding.UTF8.GetString(WriteBuffer(s).WrittenSpan);

    /// <summary>
    /// Copies the written part out, so the caller gets an array of the exact length rather than the
    /// larger working buffer.
    /// </summary>
    public static byte[] WriteBytes(S s) => WriteBuffer(s).WrittenSpan.ToArray();

    private static ArrayBufferWriter<byte> WriteBuffer(S s)
    {
        // 8192 bytes is only the starting capacity; the buffer grows when the record needs more.
        var buffer = new ArrayBufferWriter<byte>(8192);
        // Disposing the writer flushes its last bytes into the buffer, so the buffer may be
        // returned only after this block ends.
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            // A record field without an entry in Fields is not saved here, nor is it read or
            // copied by TryRead.
            foreach (var f in Fields) f.Write(w, s);
            w.WriteEndObject();
        }
        return buffer;
    }

    public static bool TryRead(S target, ReadOnlySpan<byte> utf8, out string error) => TryRead(target, utf8, out error, out _);

    /// <summary>As <see cref="TryRead(S, ReadOnlySpan{byte}, out string)"/>, also counting the record's keys found.</summary>
    public static bool TryRead(S target, ReadOnlySpan<byte> utf8, out string error, out int knownKeys)
    {
        // Counts matches as they are read, so it can be above zero when the read fails, and a
        // repeated key counts twice. The text {} succeeds with a count of 0 and leaves the
        // target's values as they were, which lets a caller tell it from a real save.
        knownKeys = 0;
        // Starting from the target's own values is what makes a missing key keep its field. The
        // copy is shallow, so the array objects are shared with the target until a reader replaces
        // them with new ones.
        var staged = target.ShallowCopy();
        try
        {
            // Checked up front for the whole text, because the reader does not verify the bytes
            // inside strings while it steps over them, and a skipped value would hide bad ones.
            if (!System.Text.Unicode.Utf8.IsValid(utf8)) throw Bad("the text is not valid UTF-8");
            var r = new Utf8JsonReader(utf8, ReaderOptions);
            if (!r.Read() || r.TokenType != JsonTokenType.StartObject) throw Bad("the text is not a JSON object");
            // Each turn starts just before a key or the closing brace; both branches below must
            // therefore consume the value completely.
            while (true)
            {
                if (!r.Read()) throw Bad("the object is not closed");
                if (r.TokenType == JsonTokenType.EndObject) break;
                string key = r.GetString()!;
                if (ByName.TryGetValue(key, out var field))
                {
                    // Steps from the key to its value, where the field readers expect to start.
                    // Skip, in the other branch, makes this step itself.
                    Next(ref r);
                    // With a repeated key the last value wins, as each one overwrites the staged
                    // field.
                    field.Read(ref r, staged);
                    knownKeys++;
                }
                else r.Skip();
            }
            // Trailing white space is accepted, but anything else after the closing brace fails
            // the load.
            if (r.Read()) throw Bad("text follows the object");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // JsonException covers malformed text and the Bad calls; InvalidOperationException
            // comes from decoding a string with a broken escape, such as half of a surrogate pair.
            error = e.Message;
            return false;
        }
        // Reached only after the whole text has parsed. Fields absent from the text receive the
        // value they already had.
        foreach (var f in Fields) f.Copy(staged, target);
        error = "";
        return true;
    }

    private static JsonException Bad(string message) => new(message);

    /// <summary>
    /// For use inside an open object or array, where running out of tokens is an error.
    /// </summary>
    private static void Next(ref Utf8JsonReader r)
    {
        if (!r.Read()) throw Bad("the text ends early");
    }

    private static void WriteFloat(Utf8JsonWriter w, float v, string key)
    {
        if (!float.IsFinite(v))
        {
            // JSON has no NaN or infinity; refusing would lose the whole save over one value.
            Log.Warning($"Save: {key} was {v.ToString(CultureInfo.InvariantCulture)}, written as 0");
            v = 0f;
        }
        // The "R" format gives the shortest text that reads back as the same float, which fits
        // well within 32 bytes. Invariant culture keeps the decimal point a dot, so 0.5 is written
        // as 0.5 under any system locale.
        Span<byte> text = stackalloc byte[32];
        v.TryFormat(text, out int n, "R", CultureInfo.InvariantCulture);
        // Validation can be skipped because a finite float in this format is a valid JSON number.
        // The writer still places the commas between values.
        w.WriteRawValue(text[..n], skipInputValidation: true);
    }

    /// <summary>
    /// Produces for example {"list":[3,0,1],"def":0}. The key parameter is there only to fit the
    /// write delegate.
    /// </summary>
    private static void WriteInts(Utf8JsonWriter w, SerializableIntArray a, string key)
    {
        w.WriteStartObject();
        w.WriteStartArray(ListKey);
        foreach (var v in a.list) w.WriteNumberValue(v);
        w.WriteEndArray();
        w.WriteNumber(DefKey, a.def);
        w.WriteEndObject();
    }

    private static void WriteBools(Utf8JsonWriter w, SerializableBoolArray a, string key)
    {
        w.WriteStartObject();
        w.WriteStartArray(ListKey);
        foreach (var v in a.list) w.WriteBooleanValue(v);
        w.WriteEndArray();
        w.WriteBoolean(DefKey, a.def);
        w.WriteEndObject();
    }

    private static int ReadInt(ref Utf8JsonReader r, string key)
    {
        if (r.TokenType != JsonTokenType.Number) throw Bad($"{key} is not a number");
        // Refuses fractions such as 1.5 and values past the int range such as 2147483648, rather
        // than rounding or wrapping them.
        if (!r.TryGetInt32(out int v)) throw Bad($"{key} is not a 32-bit integer");
        return v;
    }

    private static float ReadFloat(ref Utf8JsonReader r, string key)
    {
        if (r.TokenType != JsonTokenType.Number) throw Bad($"{key} is not a number");
        // A number like 1e39 can parse to infinity instead of failing, so the finite check is
        // needed as well.
        if (!r.TryGetSingle(out float v) || !float.IsFinite(v)) throw Bad($"{key} is out of the range of a float");
        return v;
    }

    /// <summary>
    /// Strings and the numbers 0 and 1 are not converted; they fail the whole load.
    /// </summary>
    private static bool ReadBool(ref Utf8JsonReader r, string key) => r.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Bad($"{key} is not true or false"),
    };

    private static SerializableIntArray ReadInts(ref Utf8JsonReader r, string key)
    {
        // A new object is essential: the staged record still shares its arrays with the target,
        // and filling one in place would change the target even when the read fails later.
        var a = new SerializableIntArray();
        ReadArrayRecord(ref r, key, a, static (ref Utf8JsonReader r, string k, SerializableIntArray a) =>
        {
            // Makes a repeated "list" key replace the earlier elements instead of adding to them.
            a.list.Clear();
            while (true)
            {
                Next(ref r);
                // Returns with the reader on the closing bracket; the loop in ReadArrayRecord then
                // moves on to the next key.
                if (r.TokenType == JsonTokenType.EndArray) return;
                a.list.Add(ReadInt(ref r, k));
            }
        }, static (ref Utf8JsonReader r, string k, SerializableIntArray a) => a.def = ReadInt(ref r, k));
        return a;
    }

    private static SerializableBoolArray ReadBools(ref Utf8JsonReader r, string key)
    {
        // New for the same reason as in ReadInts: the target's own array must stay untouched until
        // the whole text has parsed.
        var a = new SerializableBoolArray();
        ReadArrayRecord(ref r, key, a, static (ref Utf8JsonReader r, string k, SerializableBoolArray a) =>
        {
            a.list.Clear();
            while (true)
            {
                Next(ref r);
                if (r.TokenType == JsonTokenType.EndArray) return;
                a.list.Add(ReadBool(ref r, k));
            }
        }, static (ref Utf8JsonReader r, string k, SerializableBoolArray a) => a.def = ReadBool(ref r, k));
        return a;
    }

    /// <summary>
    /// Unlike ReadValue, this fills part of an existing target, so list and def can arrive in
    /// either order.
    /// </summary>
    private delegate void ReadPart<T>(ref Utf8JsonReader r, string key, T target);

    /// <summary>An object with "list" (an array) and "def"; other keys are skipped.</summary>
    private static void ReadArrayRecord<T>(ref Utf8JsonReader r, string key, T target, ReadPart<T> readList, ReadPart<T> readDef)
    {
        // A bare array such as [1,2] or a null is refused here.
        if (r.TokenType != JsonTokenType.StartObject) throw Bad($"{key} is not an object");
        while (true)
        {
            Next(ref r);
            // A part that was absent keeps what the array's constructor gave it, not the value the
            // record held before.
            if (r.TokenType == JsonTokenType.EndObject) return;
            // Compares the key in place, without allocating a string for it.
            if (r.ValueTextEquals("list"u8))
            {
                Next(ref r);
                if (r.TokenType != JsonTokenType.StartArray) throw Bad($"{key}.list is not an array");
                readList(ref r, key, target);
            }
            else if (r.ValueTextEquals("def"u8))
            {
                Next(ref r);
                readDef(ref r, key, target);
            }
            else r.Skip();
        }
    }
}
