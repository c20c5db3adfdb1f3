using System.Collections;
using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The finished pictures of each quest slot: four quest buttons, twenty thumbnails (locked until finished), the
/// chosen picture full screen under bars that can be hidden, and a panel of looks for it. With the bars up the keys
/// move the focus across the tabs, thumbnails and buttons (Enter opens a picture); with them hidden the picture is on
/// its own: the arrow keys page through the finished pictures and the focus stays on the button that brings the bars back.
/// </summary>
public sealed class UI_Gallery : UI_Screen_Base
{
    public const string SceneName = "UI_Gallery";
    public const int NumPictures = 20;

    public string[] effectNames = Array.Empty<string>();
    public UI_ImageEffect[] effectComponents = Array.Empty<UI_ImageEffect>();
    public UI_SelectionGroup effectGroup = new(), imageGroupGroup = new(), imageGroup = new();
    public Button? effectsButton;
    public SceneObject? effectsGO;
    public Button? buttonShowHideWhenUp, buttonShowHideWhenDown;
    /// <summary>A tap on the large picture hides or shows the bars too.</summary>
    public Button? pictureButton;
    /// <summary>What hides with the bars: the top and bottom bars and the looks panel's place.</summary>
    public SceneObject[] barGOs = Array.Empty<SceneObject>();
    /// <summary>Where each bar slides to when hidden, from where it rests (canvas units), and how long the slide takes.</summary>
    public Vector2[] barHiddenOffsets = Array.Empty<Vector2>();
    public float barSlideTime = 0.25f;
    public Image? mainImage;
    public SceneObject? noPicturesBoxGO;

    public bool showBars = true;
    public int currentSet, currentPath;
    public Sprite? spr;
    public int currentImage = -1;
    public int currentEffectIndex;

    /// <summary>
    /// The content file of the picture shown. It stays while another quest's thumbnails are shown, so a look applies
    /// to this picture and not to the other quest's picture of the same number.
    /// </summary>
    private string? _shownFile;

    private Vector2[] _barRest = Array.Empty<Vector2>();

    public override void InitScreen()
    {
        InitScreenBase();
        if (mainImage != null) mainImage.Enabled = false;

        imageGroupGroup.Init();
        imageGroupGroup.SetSelection(0);
        foreach (var item in imageGroupGroup.GetItems())
        {
            item.AddButton(ImageGroupGroupPressed, null);
            (item as UI_Gallery_ImageGroupButton)?.SetText((item.index + 1).ToString(CultureInfo.InvariantCulture));
        }
        foreach (var item in imageGroup.GetItems()) item.AddButton(ImageGroupPressed, null);
        InitImageGroup();

        effectGroup.Init();
        effectGroup.SetSelection(0);
        foreach (var item in effectGroup.GetItems())
        {
            item.AddButton(EffectGroupPressed, null);
            item.SetNameActive(true, item.index < effectNames.Length ? LocalizationDatabase.TranslateString(effectNames[item.index]) : "");
            item.SetLockedActive(false);
            item.SetPriceActive(false);
        }

        showBars = true;
        effectsGO?.SetActive(false);
        UIHelper.AddButton(effectsButton, EffectsButtonPressed);
        UIHelper.AddButton(buttonShowHideWhenUp, ShowHidePressed);
        UIHelper.AddButton(buttonShowHideWhenDown, ShowHidePressed);
        UIHelper.AddButton(pictureButton, ShowHidePressed);
        _barRest = barGOs.Select(b => b.RectTransform?.AnchoredPosition ?? Vector2.Zero).ToArray();
        ShowBars(true);

        currentImage = -1;
        currentEffectIndex = 0;
        ShowImage(GetHighestUnlockedIndex());

        OvAnalytics.LogScreen("Gallery");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Gallery");
        SwitchOffEffects();
    }

    /// <summary>The thumbnails of the shown slot: numbered, locked where unfinished, then loaded one after another.</summary>
    private void InitImageGroup()
    {
        imageGroup.Init();
        imageGroup.SetSelection(-1);
        foreach (var item in imageGroup.GetItems())
        {
            var selection = item as UI_Gallery_Selection;
            selection?.SetText((item.index + 1).ToString(CultureInfo.InvariantCulture));
            selection?.ClearImage();
            item.SetLockedActive(IsPictureLocked(item.index));
        }
        MarkShownThumbnail();
        LoadGalleryImages();
    }

    public bool IsPictureLocked(int index) => index >= GameVars.bingo.GetImageBeingRevealed(currentSet, currentPath);

    public int GetHighestUnlockedIndex() => Math.Min(NumPictures, GameVars.bingo.GetImageBeingRevealed(currentSet, currentPath)) - 1;

    public void LoadGalleryImages()
    {
        StopAllCoroutines();
        StartCoroutine(LoadThumbnailsCR(currentSet, currentPath));
    }

    private IEnumerator LoadThumbnailsCR(int set, int path)
    {
        foreach (var item in imageGroup.GetItems())
            if (item is UI_Gallery_Selection selection) yield return selection.LoadImageCR(set, path);
    }

    public void ShowImage(int index)
    {
        if (index >= 0)
        {
            // The flag belongs to the slot whose picture this is, whichever quest the player is on.
            var viewed = GameVars.bingo.GetImagesViewed(currentSet, currentPath);
            if (viewed != null) viewed[index] = true;
        }
        noPicturesBoxGO?.SetActive(index < 0);
        currentImage = index;
        SetImageAndEffect(index, PictureFile(index));
        MarkShownThumbnail();
    }

    private string PictureFile(int index) =>
        GameVars_Bingo.GetQuestFilePathBase(currentSet, currentPath) + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Loads the shown picture again and puts the chosen look on it once it is in.</summary>
    public void SetImageAndEffect(int index) => SetImageAndEffect(index, _shownFile ?? PictureFile(index));

    private void SetImageAndEffect(int index, string file)
    {
        if (index < 0) return;
        Log.Info("image index " + index + " " + file);
        if (_shownFile != null && _shownFile != file) ImageLoader.Inst().Forget(_shownFile);
        _shownFile = file;
        ImageLoader.Inst().LoadJpeg(file, tex =>
        {
            // A later choice may have been made while this one loaded.
            if (IsDestroyed || tex == null || file != _shownFile || mainImage == null) return;
            spr = new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), Vector2.Zero, name: file);
            mainImage.Sprite = spr;
            SwitchOffEffects();
            if (currentEffectIndex > 0 && currentEffectIndex - 1 < effectComponents.Length)
                effectComponents[currentEffectIndex - 1].Enabled = true;
        });
    }

    private void SwitchOffEffects()
    {
        foreach (var e in effectComponents) e.Enabled = false;
    }

    protected override void Update()
    {
        base.Update();
        if (currentImage != -1 && mainImage != null && !mainImage.Enabled) mainImage.Enabled = true;
        if (showBars) return;
        int step = Input.GetKeyDown(KeyCode.RightArrow) ? 1 : Input.GetKeyDown(KeyCode.LeftArrow) ? -1 : 0;
        if (step != 0) StepPicture(step);
        // Set after the focus has moved this frame, so the ring is drawn where Enter would act.
        if (KeyboardFocus.Current is { KeyboardInUse: true } focus && buttonShowHideWhenDown is { } show && focus.Focused != show)
            focus.SetFocus(show);
    }

    /// <summary>The arrow keys page through the shown slot's finished pictures, from the one shown when it is this slot's.</summary>
    private void StepPicture(int step)
    {
        int last = GetHighestUnlockedIndex();
        if (last < 0 || !GlobalUIController.canPressButton) return;
        bool shownHere = currentImage >= 0 && _shownFile == PictureFile(currentImage);
        int next = (shownHere ? currentImage : step > 0 ? -1 : last + 1) + step;
        if (next < 0 || next > last) return;
        imageGroup.SetSelection(next);
        ShowImage(next);
    }

    public void ImageGroupGroupPressed(SceneObject go)
    {
        var b = go.GetComponent<UI_Selectable_Base>();
        if (b == null) return;
        imageGroupGroup.SetSelection(b.index);
        (currentSet, currentPath) = b.index switch { 0 => (0, 0), 1 => (0, 1), 2 => (1, 0), _ => (1, 1) };
        Log.Info("group pressed " + b.index + " set " + currentSet + " path " + currentPath);
        InitImageGroup();
        // With nothing shown yet, the notice speaks of the quest now chosen.
        if (currentImage < 0) noPicturesBoxGO?.SetActive(GetHighestUnlockedIndex() < 0);
    }

    public void ImageGroupPressed(SceneObject go)
    {
        var b = go.GetComponent<UI_Selectable_Base>();
        if (b == null || IsPictureLocked(b.index)) return;
        imageGroup.SetSelection(b.index);
        ShowImage(b.index);
        effectGroup.SetSelection(currentEffectIndex);
    }

    public void EffectGroupPressed(SceneObject go)
    {
        var b = go.GetComponent<UI_Selectable_Base>();
        if (b == null || currentImage < 0 || _shownFile == null) return;
        effectGroup.SetSelection(b.index);
        currentEffectIndex = b.index;
        SetImageAndEffect(currentImage);
    }

    public void EffectsButtonPressed() => effectsGO?.SetActive(!effectsGO.ActiveSelf);

    public void ShowHidePressed()
    {
        showBars = !showBars;
        ShowBars(false);
        // Back from the picture alone, the focus is where the bars were put away, not on the first control.
        if (showBars && KeyboardFocus.Current is { KeyboardInUse: true } focus && buttonShowHideWhenUp != null) focus.SetFocus(buttonShowHideWhenUp);
    }

    /// <summary>The bars slide off the screen's edges and back; hidden, they are switched off.</summary>
    private void ShowBars(bool instant)
    {
        buttonShowHideWhenUp?.SceneObject.SetActive(showBars);
        buttonShowHideWhenDown?.SceneObject.SetActive(!showBars);
        for (int i = 0; i < barGOs.Length; i++)
        {
            var bar = barGOs[i];
            var rt = bar.RectTransform;
            if (rt == null || i >= _barRest.Length)
            {
                bar.SetActive(showBars);
                continue;
            }
            Tweens.Kill(rt);
            var rest = _barRest[i];
            var hidden = rest + (i < barHiddenOffsets.Length ? barHiddenOffsets[i] : Vector2.Zero);
            if (instant)
            {
                rt.AnchoredPosition = showBars ? rest : hidden;
                bar.SetActive(showBars);
            }
            else if (showBars)
            {
                bar.SetActive(true);
                rt.TweenAnchoredPosition(rest, barSlideTime);
            }
            else rt.TweenAnchoredPosition(hidden, barSlideTime).OnComplete(() => bar.SetActive(false));
        }
    }

    /// <summary>The thumbnail of the picture shown is marked, when it is one of this slot's.</summary>
    private void MarkShownThumbnail()
    {
        bool shownHere = currentImage >= 0 && _shownFile == PictureFile(currentImage);
        imageGroup.SetSelection(shownHere ? currentImage : -1);
    }

    protected override void OnDestroy() => SaveData.LocalSaveAll();
}
