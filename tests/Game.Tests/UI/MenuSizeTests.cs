using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class MenuSizeTests : MenuTestBase
{
    public MenuSizeTests() => OpenScreen(SceneNames.Title);

    private static float[] Scales() => SceneObject.FindObjectsOfType<UI_MenuScale>().Select(p => p.Applied).ToArray();

    [Fact]
    public void Menu_size_and_shape_daubs_are_saved_and_a_new_size_refits_every_open_page_at_once()
    {
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Assert.True(Host.StepUntil(() => Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        PressToOpen<UI_PlayOptions>("ButtonPlayOptions");
        Host.Frame();
        var choice = SceneObject.Find("ChoiceUiScale")!.GetComponent<UI_PlayChoice>()!;
        Assert.Equal(0, choice.Chosen);
        Assert.False(SceneObject.Find("ToggleShapeDaubs")!.GetComponent<UI_PlayToggle>()!.IsOn);
        Assert.All(Scales(), s => Assert.Equal(1f, s));

        Host.Press("ToggleShapeDaubs");
        Host.Press("Value2");
        Assert.Equal(2, choice.Chosen);
        // The title, the options and this page: each grows as far as it has room, none stays at 100 %.
        Assert.All(Scales(), s => Assert.InRange(s, 1.04f, 1.5f));

        Host.Press("Value0");
        Assert.All(Scales(), s => Assert.Equal(1f, s));
        Host.Press("Value1");

        Statics.ResetAll(); // a new run reads the preferences file again
        var read = PlayPreferences.Get();
        Assert.Equal((true, 125), (read.shapeDaubs, read.uiScale));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(150, 2)]
    [InlineData(175, 0)] // a size the game does not offer is taken as 100 %
    [InlineData(0, 0)]
    public void A_stored_size_maps_to_its_button(int percent, int index) => Assert.Equal(index, UiScales.IndexOf(percent));
}
