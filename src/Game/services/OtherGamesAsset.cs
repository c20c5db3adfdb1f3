using System.Text.Json.Serialization;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The studio's other games that the more-games button cycles through, with the store address prefixes, and the
/// tools that read a block of rows copied from a spreadsheet (five cells a row) into the record.
/// </summary>
public sealed class OtherGamesAsset
{
    public const string AssetName = "OtherGamesAsset";
    public const int CellsPerRow = 5;

    [Flags]
    public enum GroupMask { Arcade = 1, Puzzle = 2, Strategy = 4, Racing = 8, Zombies = 16, Biblical = 32, Wordsearch = 64 }

    /// <summary>Raised by the editing tools when they change the data.</summary>
    public event Action? OnDataChanged;

    public int version;
    public List<OtherGamesButtonLink> buttonLinks = new();
    public List<OtherGamesButtonLink> testButtonLinks = new();

    /// <summary>Store address prefixes; the game's store id is appended.</summary>
    public string link_googlePlay = "", link_amazon = "", link_ios = "", link_pc = "", link_firetv = "";

    /// <summary>Which cell of an imported row holds each field (0 to 4).</summary>
    public int fieldIndex_type, fieldIndex_name = 1, fieldIndex_googleplay = 2, fieldIndex_underground = 3, fieldIndex_firetv = 4;

    public string importStringFromSheets = "";
    public string[] import_SplitStrings = Array.Empty<string>();
    public int import_numRows;
    public string orig_type = "", orig_name = "", orig_googleplay = "", orig_underground = "", orig_firetv = "", orig_id = "";

    [JsonIgnore] public static OtherGamesAsset? asset;

    static OtherGamesAsset() => Statics.Register(() => asset = null);

    /// <summary>The record from the resources, loaded once; none when it is missing or unreadable.</summary>
    public static OtherGamesAsset? GetAsset() => asset ??= Resources.LoadJson<OtherGamesAsset>(AssetName);

    /// <summary>The active games this build's store has, in order.</summary>
    public List<OtherGamesButtonLink> GetPlatformList()
    {
        bool store = SKUHelper.IsGooglePlay(), ios = SKUHelper.IsIOS();
        var list = new List<OtherGamesButtonLink>();
        foreach (var link in buttonLinks)
        {
            if (!link.active) continue;
            if ((store && link.id_googlePlay.Length > 0) || (ios && link.id_ios.Length > 0)) list.Add(link);
        }
        return list;
    }

    public OtherGamesButtonLink? GetOtherGamesLinkByID(string id) => buttonLinks.Find(l => l.id == id);

    /// <summary>
    /// Splits the pasted text into cells: tabs separate cells and a line end (CR LF or LF CR) ends a row, counting as
    /// one more separator, so the text is one flat run of cells. Only whole rows count.
    /// </summary>
    public void Import_SplitString()
    {
        var text = importStringFromSheets.Replace("\r\n", "\t").Replace("\n\r", "\t");
        import_SplitStrings = text.Split('\t');
        import_numRows = import_SplitStrings.Length / CellsPerRow;
        Log.Info(import_SplitStrings.Length + " " + import_numRows);
        DoSetDirty();
    }

    /// <summary>Copies row <paramref name="i"/>'s fields into the orig_ fields; a row or column outside the import is refused.</summary>
    public bool GetRow(int i)
    {
        if (i < 0 || i >= import_numRows)
        {
            Log.Warning($"Imported games: there is no row {i} (rows: {import_numRows})");
            return false;
        }
        int[] columns = { fieldIndex_type, fieldIndex_name, fieldIndex_googleplay, fieldIndex_underground, fieldIndex_firetv };
        if (Array.Exists(columns, c => c < 0 || c >= CellsPerRow))
        {
            Log.Warning("Imported games: a field column is outside 0 to 4");
            return false;
        }
        string Cell(int column) => import_SplitStrings[CellsPerRow * i + column];
        orig_type = Cell(fieldIndex_type);
        orig_name = Cell(fieldIndex_name);
        orig_googleplay = Cell(fieldIndex_googleplay);
        orig_underground = Cell(fieldIndex_underground);
        orig_firetv = Cell(fieldIndex_firetv);
        orig_id = orig_type.ToLowerInvariant() + "_" + orig_name.ToLowerInvariant();
        return true;
    }

    /// <summary>Removes the studio's package prefix from every main-store id.</summary>
    public void TrimGooglePlayLinks()
    {
        var prefix = CrossPromoSettings.Get().studioPackagePrefix;
        if (prefix.Length == 0) return;
        foreach (var link in buttonLinks)
            if (link.id_googlePlay.StartsWith(prefix, StringComparison.Ordinal)) link.id_googlePlay = link.id_googlePlay[prefix.Length..];
        DoSetDirty();
    }

    public void CopyAllTestToMainLinks()
    {
        buttonLinks.AddRange(testButtonLinks);
        DoSetDirty();
    }

    public void SetAllIdsFromLinks()
    {
        foreach (var link in buttonLinks) link.SetIdsFromLinks();
        DoSetDirty();
    }

    public void SetAllActive() => SetAllActive(true);
    public void SetAllInactive() => SetAllActive(false);

    private void SetAllActive(bool active)
    {
        foreach (var link in buttonLinks) link.active = active;
        DoSetDirty();
    }

    public void DoSetDirty() => OnDataChanged?.Invoke();
}
