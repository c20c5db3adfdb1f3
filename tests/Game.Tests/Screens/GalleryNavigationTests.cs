/*
 * Follows one trip from the map to the gallery and back by Escape, then a second by the Back
 * button. The first trip also checks that the map's scroll position survives, that leaving the map
 * writes the save file, and that the picture the gallery opened on is saved as viewed.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class GalleryNavigationTests : LevelSelectFixture
{
    [Fact]
    public void The_maps_gallery_button_saves_keeps_the_map_position_and_back_and_escape_return_to_the_map()
    {
        // Two finished pictures, so the gallery opens on the second, index 1, and that is the
        // viewed flag expected in the file later.
        Save.currentImageBeingRevealed = 2;
        Save.numBingos = BingosFor(30);
        OpenMap();
        GlobalUIController.screenName = SceneNames.LevelSelect;
        GlobalUIController.PushScreenName(SceneNames.Title);
        Page.scrollRect!.VerticalNormalizedPosition = 0.4f;
        float position = Page.scrollRect.VerticalNormalizedPosition;

        Host.Press("ButtonGallery");
        MenuScreens.WaitForScreen(Host, UI_Gallery.SceneName);
        Assert.Equal(position, GameVars.bingo.GetLevelSelectMapPosition(), 4);
        Assert.True(File.Exists(MenuScreens.SaveFile(Host)));
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Assert.Equal(1, MenuScreens.Page<UI_Gallery>().currentImage);

        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
        // The scroll position means something once all 80 items are back, so the wait covers the
        // rebuilt list as well as the reveal.
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_LevelSelect>()?.levelGroup.GetItems().Count == 80 && MenuScreens.Revealed(), 5f));
        Assert.Equal(position, Page.scrollRect!.VerticalNormalizedPosition, 3);
        Assert.True(SavedFile().imageHasBeenViewed[1]);

        Host.Press("ButtonGallery");
        MenuScreens.WaitForScreen(Host, UI_Gallery.SceneName);
        Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f));
        Host.Press("ButtonBack");
        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
    }
}
