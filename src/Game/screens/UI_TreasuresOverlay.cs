using System.Collections;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The row of six treasure chests: each key opens one chest of the player's choice, behind which lies one of the six
/// reward entries, dealt in a new order every time the row is laid out. When all six are open and keys remain, the
/// row is dealt again after a pause. It closes only once no key is left; every chest opened is saved at once.
/// </summary>
public sealed class UI_TreasuresOverlay : UI_Screen_Base
{
    public const int NumChests = 6;
    public const int ShuffleSwaps = 500;
    public const float RedealDelay = 2f;

    public AudioPlayerGroup? audioGroup;
    public List<UI_Treasures_ChestItem> chestItems = new();
    public Text? keysLeftText;
    public Button? closeButton;

    public int numChestsOpen;
    public List<int> treasureIndexList = new();


    private static UI_TreasuresOverlay? instance;
    private bool _setUp;
    private int _shownKeys = -1;

    static UI_TreasuresOverlay() => Statics.Register(() => instance = null);

    public static UI_TreasuresOverlay? Inst()
    {
        if (instance == null || instance.IsDestroyed) instance = SceneObject.FindObjectOfType<UI_TreasuresOverlay>(includeInactive: true);
        return instance;
    }

    public bool IsShowing => SceneObject.ActiveSelf;

    protected override void Start()
    {
        if (_setUp) return;
        SetUp();
        // Placed active in its scene so this runs with the scene; hidden until opened.
        SceneObject.SetActive(false);
    }

    private void SetUp()
    {
        _setUp = true;
        Transform.LocalPosition = Vector3.Zero;
        for (int i = 0; i < chestItems.Count; i++)
        {
            chestItems[i].index = i;
            UIHelper.AddButton(chestItems[i].openButton, ButtonPressed, false);
        }
        UIHelper.AddButton(closeButton, CloseButtonPressed);
        // Escape closes the row like the close button, and only when it shows (no key left).
        controllerBackButtonGO = closeButton?.SceneObject;
    }

    /// <summary>Shows the overlay with a freshly dealt row.</summary>
    public void InitFromController()
    {
        if (!_setUp) SetUp();
        SceneObject.SetActive(true);
        for (int i = 0; i < chestItems.Count; i++)
        {
            chestItems[i].index = i;
            chestItems[i].SetOpen(false);
        }
        treasureIndexList = new List<int>();
        for (int i = 0; i < NumChests; i++) treasureIndexList.Add(i);
        OvUtils.Shuffle(treasureIndexList, ShuffleSwaps);
        UI_Animator.StartAllRecursive(this);
        closeButton?.SceneObject.SetActive(false);
        numChestsOpen = 0;
        _shownKeys = -1;
        UpdateFromFrame();
    }

    public void ButtonPressed(SceneObject go)
    {
        var chest = go.GetComponentInParent<UI_Treasures_ChestItem>();
        var save = GameVars.bingo.saveState;
        if (chest == null || save.numKeys <= 0 || chest.isOpen) return;
        var rewards = GlobalDatabase.GetAsset().bingoGlobalDatabase.treasureRewards;
        if (chest.index >= treasureIndexList.Count || treasureIndexList[chest.index] >= rewards.Count)
        {
            Log.Error($"treasureRewards has {rewards.Count} entries; the chests need {NumChests}");
            return;
        }
        numChestsOpen++;
        chest.SetOpen(true, rewards[treasureIndexList[chest.index]]);
        save.numKeys--;
        SaveData.LocalSaveAll();
        if (numChestsOpen >= NumChests && save.numKeys > 0) StartCoroutine(RedealCR());
    }

    private IEnumerator RedealCR()
    {
        yield return new WaitForSeconds(RedealDelay);
        InitFromController();
    }

    public void CloseButtonPressed()
    {
        SceneObject.SetActive(false);
        UI_LevelOver.nextState = UI_LevelOver.NextState.None;
    }

    protected override void Update()
    {
        UpdateFromFrame();
        // With keys left the back key does nothing: it must not reach a page under the chests either.
        if (closeButton != null && closeButton.SceneObject.ActiveSelf) base.Update();
    }

    private void UpdateFromFrame()
    {
        int keys = GameVars.bingo.saveState.numKeys;
        closeButton?.SceneObject.SetActive(keys <= 0);
        if (keys == _shownKeys || keysLeftText == null) return;
        _shownKeys = keys;
        keysLeftText.Value = PluralForm.Count(keys, "loctxt_key_remaining", "loctxt_keys_remaining");
    }
}
