using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// A house advert for one of the studio's games, picked at random: hidden until its owner shows it, closed by its
/// close button or Escape. Its install button only notes the store address in the log.
/// </summary>
public sealed class UI_LevelOverHouseAds : Component
{
    public List<HouseAdDef> adDefs = new();
    public Button? buttonClose, buttonInstall;
    public Image? adImage, iconImage;
    public int adIndex;

    protected override void Start()
    {
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(false);
        UIHelper.AddButton(buttonClose, ClosePressed);
        UIHelper.AddButton(buttonInstall, InstallPressed);
        if (adDefs.Count == 0) return;
        adIndex = OvRandom.RandBetweenInt(0, adDefs.Count - 1);
        var def = adDefs[adIndex];
        SetSprite(adImage, def.adImage);
        SetSprite(iconImage, def.iconImage);
    }

    public void InitFromController()
    {
        SceneObject.SetActive(true);
        UI_Animator.StartAllRecursive(this);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ClosePressed();
    }

    public void ClosePressed() => SceneObject.SetActive(false);

    public void InstallPressed()
    {
        if (adIndex < adDefs.Count) Log.Info("Pressed " + adDefs[adIndex].url_GooglePlay);
    }

    private static void SetSprite(Image? target, string sprite)
    {
        if (target != null && sprite.Length > 0) target.Sprite = Resources.LoadSprite("sprites/" + sprite);
    }
}
