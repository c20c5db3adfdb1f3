/*
 * Builds the button that offers coins for a video and refits it when a page changes width. Build
 * puts the component on a holder with the button and the no-video text as separate children, so
 * either can be switched off while the component's own object stays active. Reflow reaches the
 * parts through the fields Build fills in, and the icon by its child name, so it needs a component
 * that Build has wired.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The coins-for-a-video button of the coin offers, on a holder that outlives the button.</summary>
public static class CoinVideoButtonBuilder
{
    public static UI_ButtonWatchVideoForCoins Build(Transform parent, Vector2 pos)
    {
        var holder = SceneKit.Rect("VideoForCoins", parent, MenuKit.Centre, new Vector2(820, 160), pos);
        var button = SceneKit.Button("ButtonWatchVideoForCoins", holder, "", MenuKit.Centre, new Vector2(820, 160), Vector2.Zero, color: Palette.Letters[0]);
        MenuKit.Quiet(SceneKit.Image("Icon", button.Transform, "coins/video_coins", MenuKit.Centre, new Vector2(130, 130), new Vector2(-320, 0)));
        var text = MenuKit.FitLabel("Label", button.Transform, "", MenuKit.Centre, new Vector2(610, 130), new Vector2(55, 0), 52, Color.White, bold: true);
        button.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = ButtonAnimator.HighlightMode.ScaleSlow);
        var noVideo = MenuKit.FitLabel("NoVideo", holder, LocalizationDatabase.TranslateString("loctxt_no_video_now"), MenuKit.Centre,
            new Vector2(800, 140), Vector2.Zero, 44, Palette.Letters[1], bold: true);
        // The text shares the button's centre, so the two would overlap if both were showing.
        noVideo.SceneObject.SetActive(false);
        return holder.SceneObject.AddComponent<UI_ButtonWatchVideoForCoins>(v =>
        {
            v.noVideoGO = noVideo.SceneObject;
            v.button = button;
            v.watchVideoText = text;
        });
    }

    /// <summary>The button at a narrower width: the icon keeps to its left end, the label takes the rest.</summary>
    public static void Reflow(UI_PageReflow r, UI_ButtonWatchVideoForCoins video, float width)
    {
        var holder = video.RectTransform;
        r.Resize(holder, new Vector2(width, holder.SizeDelta.Y));
        var button = video.button!;
        r.Resize(button, new Vector2(width, button.RectTransform.SizeDelta.Y));
        // At the built width of 820 this gives -410 + 90 = -320, the icon's place in Build. The
        // label's 820 - 210 = 610 matches too.
        r.Move((RectTransform)button.Transform.Find("Icon")!, new Vector2(-width / 2f + 90f, 0));
        r.Resize(video.watchVideoText!, new Vector2(width - 210f, 130f));
        r.Resize(video.noVideoGO!.GetComponent<Text>()!, new Vector2(width - 20f, 140f));
    }
}
