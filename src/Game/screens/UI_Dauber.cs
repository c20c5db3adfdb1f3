using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// One dauber design on the daubers screen. Daubers are earned by playing (every four levels bring the next), so
/// every design shows as available, with its tick; the caption says which level of its quests brings it.
/// </summary>
public sealed class UI_Dauber : Component
{
    public Button? button;
    public Image? dauberImage;
    public SceneObject? tickImage, lockImage;
    public Text? levelText;

    public int index;
    public UIHelper.ButtonFunctionDelegate? pressedAction;

    public static bool IsAvailable() => true;

    public void InitFromController(int index, UIHelper.ButtonFunctionDelegate pressedAction)
    {
        this.index = index;
        this.pressedAction = pressedAction;
        UIHelper.AddButton(button, ButtonPressed);
        lockImage?.SetActive(false);
        if (button != null) button.Interactable = true;
        if (dauberImage != null && GetDauberSprite(index) is { } sprite) dauberImage.Sprite = sprite;
        SetState();
    }

    public void SetState() => tickImage?.SetActive(IsAvailable());

    public void ButtonPressed(SceneObject go)
    {
        SetState();
        pressedAction?.Invoke(go);
    }

    /// <summary>Design i of all forty: 0 to 19 belong to the two-card quests, 20 to 39 to the four-card ones.</summary>
    public static Sprite? GetDauberSprite(int index)
    {
        var custom = Content.ImagePreloader.Inst()?.GetCustomDauber(index);
        if (custom != null) return custom;
        var names = Progression.GlobalDatabase.GetAsset().bingoGlobalDatabase.defaultDauberSprites;
        return index >= 0 && index < names.Count ? Resources.LoadSprite(names[index]) : null;
    }

    /// <summary>The level number (from 1) that brings design <paramref name="index"/> on its quests.</summary>
    public static int LevelThatBrings(int index) => index % 20 * 4 + 1;
}
