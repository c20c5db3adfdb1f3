using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Content;

/// <summary>Adds the background scene of the current zone (or of a mega bingo) to the screen that holds it.</summary>
public sealed class Pop_ZoneBackgroundLoader : Component
{
    public string zoneBaseName = "";
    public string zoneName_MegaBingo = "ZoneOverlay_MegaBingo";

    protected override void Start()
    {
        var scene = GameVars.bingo.isPlayingMegaBingo
            ? zoneName_MegaBingo
            : zoneBaseName + (GameVars.bingo.saveState.zoneIndex + 1).ToString(CultureInfo.InvariantCulture);
        if (SceneLoader.Instance is { } loader) loader.LoadScene(scene, LoadSceneMode.Additive, null);
        else Log.Error($"No scene loader to bring in '{scene}'");
    }
}
