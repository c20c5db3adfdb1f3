using System.Text;

namespace BingoTrails.Services;

/// <summary>One of the studio's other games as the more-games button shows it: caption, pictures, store ids.</summary>
public sealed class OtherGamesButtonLink
{
    /// <summary>Type and name in lower case joined by "_".</summary>
    public string id = "";
    /// <summary><see cref="OtherGamesAsset.GroupMask"/> bits.</summary>
    public int groups;
    public bool active;
    /// <summary>The caption, a strings table key.</summary>
    public string displayText = "";
    /// <summary>Picture and optional overlay, by resource name.</summary>
    public string image = "";
    public string imageOverlay = "";
    public string id_googlePlay = "";
    public string id_amazon = "";
    public string id_ios = "";
    public string id_pc = "";
    public string id_firetv = "";

    public override string ToString()
    {
        if (!active) return "[X] " + id;
        var s = new StringBuilder(id);
        if (id_googlePlay.Length > 0) s.Append(" [GOOG](").Append(id_googlePlay).Append(')');
        if (id_amazon.Length > 0) s.Append(" [AMAZ]");
        if (id_ios.Length > 0) s.Append(" [IOS]");
        if (id_firetv.Length > 0) s.Append(" [FIRETV]");
        return s.ToString();
    }

    /// <summary>The ids are kept as they were entered; nothing is derived from the store links.</summary>
    public void SetIdsFromLinks() { }
}
