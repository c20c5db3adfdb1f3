using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// A choice of a few values on the play options page: a press picks one and saves the preferences at once. The
/// chosen button is dark with white text, the others light with dark text, so the choice shows in lightness as well
/// as hue.
/// </summary>
public sealed class UI_PlayChoice : Component
{
    public static readonly Color ChosenColor = Color.FromHex("#2f7fe0");
    public static readonly Color OtherColor = Color.FromHex("#ffffff");

    public Button[] buttons = Array.Empty<Button>();
    public Text[] labels = Array.Empty<Text>();
    public Func<int> get = () => 0;
    public Action<int> set = _ => { };
    /// <summary>Runs after a new choice is saved.</summary>
    public Action changed = () => { };

    protected override void Start()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            int index = i;
            UIHelper.AddButton(buttons[i], () => Pressed(index));
        }
        Refresh();
    }

    public int Chosen => get();

    public void Pressed(int index)
    {
        if (index == get()) return;
        set(index);
        PlayPreferences.Save();
        Refresh();
        changed();
    }

    public void Refresh()
    {
        int chosen = get();
        for (int i = 0; i < buttons.Length; i++)
        {
            if (buttons[i].TargetGraphic is { } g) g.Color = i == chosen ? ChosenColor : OtherColor;
            if (i < labels.Length) labels[i].Color = i == chosen ? Color.White : Scenes.Palette.Navy;
        }
    }
}
