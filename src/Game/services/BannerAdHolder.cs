using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// The in-house banners, taken from the content folder's bundles "bannerad1" and "bannerad2" and shown one at a time,
/// three seconds each; until the first change every one is shown. A tap on them leads to the title.
/// </summary>
public sealed class BannerAdHolder : Component
{
    public const float BannerSeconds = 3f;
    public static readonly string[] BundleNames = { "BannerAd1", "BannerAd2" };

    public Button? button;
    public List<SceneObject> adsGOs = new();
    public int adIndex;
    public float timer;

    protected override void Start()
    {
        adsGOs = new List<SceneObject>();
        UIHelper.AddButton(button, ButtonClicked);
        LoadAd();
        adIndex = 0;
        timer = BannerSeconds;
    }

    public void LoadAd()
    {
        foreach (var name in BundleNames) LoadAssetBundle(name);
    }

    /// <summary>The bundle's picture of the same name, as a banner that fills the holder; a missing bundle is logged and skipped.</summary>
    public void LoadAssetBundle(string name)
    {
        var bundle = AssetBundle.LoadFromFile(name.ToLowerInvariant());
        if (bundle == null) return;
        var sprite = bundle.LoadSprite(name);
        bundle.Unload();
        if (sprite == null) return;
        var banner = new SceneObject(name, Transform, ui: true);
        banner.RectTransform!.Stretch();
        banner.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        banner.Transform.LocalScale = System.Numerics.Vector3.One;
        var image = banner.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        adsGOs.Add(banner);
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        if (timer > 0f) return;
        adIndex++;
        if (adsGOs.Count > 0) adIndex %= adsGOs.Count;
        timer = BannerSeconds;
        for (int i = 0; i < adsGOs.Count; i++) adsGOs[i].SetActive(i == adIndex);
    }

    public void ButtonClicked(SceneObject go) => GlobalUIController.StartScreen(UI_SplashScreen.TitleScene, 0.3f, true);
}
