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

    [Fact]
    public void A_page_fitted_while_something_popped_in_takes_the_whole_size_once_it_settles()
    {
        PlayPreferences.Get().uiScale = 150;
        var (_, canvas) = MenuKit.PageRoot("Probe", MenuKit.OverlayOrder);
        SceneKit.Button("ButtonProbe", canvas, "", MenuKit.Centre, new Vector2(200, 100), Vector2.Zero);
        // A burst popping in across the whole width as the page is fitted: at 105 % it would leave the screen.
        var burst = SceneKit.Image("Burst", canvas, null, MenuKit.Centre, new Vector2(1080, 300), Vector2.Zero);
        Host.Frame();
        var page = canvas.SceneObject.GetComponent<UI_MenuScale>()!;
        Assert.Equal(1f, page.Applied);

        // Settled in a corner: nothing leaves the screen at 100 % before or after, so only trying again finds room.
        burst.RectTransform.SizeDelta = new Vector2(20, 20);
        burst.RectTransform.AnchoredPosition = new Vector2(-300, 550);
        Host.Frame();
        Assert.Equal(1f, page.Applied);
        Assert.True(Host.StepUntil(() => page.Applied >= 1.5f, UI_MenuScale.RetrySeconds + 0.5f), $"stayed at {page.Applied:F2}");
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(150, 2)]
    [InlineData(175, 0)] // a size the game does not offer is taken as 100 %
    [InlineData(0, 0)]
    public void A_stored_size_maps_to_its_button(int percent, int index) => Assert.Equal(index, UiScales.IndexOf(percent));
}
