using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The offline network's banner: a strip at the bottom of the screen over the game, holding the in-house banners. It
/// lives for the whole run from its creation, hidden until shown, and counts an impression at every refresh while it
/// is on screen.
/// </summary>
public sealed class LocalBannerStrip : Component
{
    public const string SceneName = "LocalBannerAd";

    public SceneObject? stripGO;
    public Image? background;
    public Button? button;
    public float refreshTimer;

    private static LocalAdMediationClient? _pendingClient;
    private LocalAdMediationClient? _client;

    public static LocalBannerStrip? Current { get; private set; }

    static LocalBannerStrip() => Statics.Register(() =>
    {
        _pendingClient = null;
        Current = null;
    });

    internal static void Create(LocalAdMediationClient client)
    {
        _pendingClient = client;
        SceneManager.LoadScene(SceneName, LoadSceneMode.Additive);
    }

    protected override void Awake()
    {
        _client = _pendingClient;
        _pendingClient = null;
        Current = this;
        button?.OnClick.AddListener(() => _client?.BannerClicked());
        Apply();
    }

    protected override void Start()
    {
        // Once its scene has been built: the strip outlives every scene from here on.
        SceneObject.DontDestroyOnLoad(SceneObject);
        _client?.BannerBuilt();
    }

    /// <summary>Takes the client's colour and shown state.</summary>
    public void Apply()
    {
        if (_client == null) return;
        if (background != null) background.Color = _client.BannerBackground;
        if (stripGO != null && stripGO.ActiveSelf != _client.BannerShown)
        {
            stripGO.SetActive(_client.BannerShown);
            refreshTimer = _client.BannerRefreshSeconds;
        }
    }

    protected override void Update()
    {
        if (_client == null || stripGO == null || !stripGO.ActiveSelf) return;
        refreshTimer -= Time.UnscaledDeltaTime;
        if (refreshTimer > 0f) return;
        refreshTimer = _client.BannerRefreshSeconds;
        _client.PayBannerImpression();
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }
}
