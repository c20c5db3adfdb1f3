using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// An on/off switch of the play options page: a press flips its choice and saves the preferences at once. The knob's
/// side and the "On"/"Off" word show the state as well as the colour.
/// </summary>
public sealed class UI_PlayToggle : Component
{
    public static readonly Color OnColor = Color.FromHex("#2faa4f");
    public static readonly Color OffColor = Color.FromHex("#7d8ca3");
    public const float KnobOffset = 52f;

    public Button? button;
    public Image? track;
    public RectTransform? knob;
    public Text? stateText;
    public Func<bool> get = () => false;
    public Action<bool> set = _ => { };

    protected override void Start()
    {
        UIHelper.AddButton(button, Pressed);
        Refresh();
    }

    public bool IsOn => get();

    public void Pressed()
    {
        set(!get());
        PlayPreferences.Save();
        Refresh();
    }

    /// <summary>Shows the choice as it stands.</summary>
    public void Refresh()
    {
        bool on = get();
        if (track != null) track.Color = on ? OnColor : OffColor;
        if (knob != null) knob.AnchoredPosition = new Vector2(on ? KnobOffset : -KnobOffset, 0);
        if (stateText != null)
        {
            stateText.Value = LocalizationDatabase.TranslateString(on ? "loctxt_switch_on" : "loctxt_switch_off");
            stateText.RectTransform.AnchoredPosition = new Vector2(on ? -38f : 38f, 0);
        }
    }
}
