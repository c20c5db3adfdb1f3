/*
 * Checks what the level map draws for a given save: which levels are open, glowing, labelled or
 * carrying a prize, which quest's title and pictures appear, and how scrolling decides which
 * buttons are drawn. Progress is written to Save first, then OpenMap builds the page and the tests
 * read it through Level(i) and Page. BingosFor(n) is the number of bingos that opens index n and
 * so completes the levels below it. The second class puts its own textures into the image loader
 * to follow them onto the four background panels.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapDisplayTests : LevelSelectFixture
{
    [Fact]
    public void A_fresh_player_sees_only_level_1_open_and_glowing_and_one_label_on_level_2()
    {
        OpenMap();
        // i is an index from 0 to 79 while the printed number is i + 1, so index 0 is level 1.
        for (int i = 0; i < 80; i++)
        {
            var b = Level(i);
            Assert.Equal(i + 1, int.Parse(b.numberText!.Value));
            Assert.Equal(i != 0, b.locked);
            Assert.Equal(i != 0, b.lockedGO!.ActiveSelf);
            Assert.Equal(i == 0, b.glowGO!.ActiveSelf);
            // The label belongs to the first locked level alone, which for a new player is index
            // 1.
            Assert.Equal(i == 1, b.numToUnlockGO!.ActiveSelf);
            // Nothing is completed yet, so every fourth level shows the dauber it brings.
            Assert.Equal(i % 4 == 0, b.dauberGO!.ActiveSelf);
            Assert.True(b.topPartGO!.ActiveSelf);
            Assert.False(b.completedPrizeGO!.ActiveSelf);
        }
        Assert.Equal("0/" + BingosFor(1) + " to unlock", Level(1).unlockText!.Value);
        // With a new dauber every fourth level, index 8 brings number 8 / 4 = 2.
        Assert.Same(GameVars.bingo.GetDauberSpriteUsingQuest(2), Level(8).dauberImage!.Sprite);
        Assert.NotNull(SceneObject.Find("Title2"));
        Assert.Null(SceneObject.Find("Title4"));
        // The button offers the quest not being played, so its name is the opposite of the
        // title's.
        Assert.NotNull(SceneObject.Find("Button4CardQuest"));
        Assert.Null(SceneObject.Find("Button2CardQuest"));
    }

    [Fact]
    public void At_level_30_completed_levels_show_prizes_until_taken_and_the_next_locked_level_its_label()
    {
        // BingosFor(29) completes indexes 0 to 28 and opens index 29. The extra bingo makes the
        // label's first number differ from the threshold just passed, so the label must show the
        // real count.
        Save.numBingos = BingosFor(29) + 1;
        Save.levelBonusesHaveBeenTaken[3] = true;
        OpenMap();
        for (int i = 0; i < 29; i++)
        {
            var b = Level(i);
            Assert.False(b.topPartGO!.ActiveSelf);
            Assert.False(b.dauberGO!.ActiveSelf);
            // Index 3 is the one completed level whose prize is marked as taken. Without a prize
            // to collect, a completed level's button cannot be pressed.
            Assert.Equal(i != 3, b.prizeIsAvailable);
            Assert.Equal(i != 3, b.completedPrizeGO!.ActiveSelf);
            Assert.Equal(i != 3, b.button!.Interactable);
        }
        Assert.True(Level(29).glowGO!.ActiveSelf);
        Assert.False(Level(29).locked);
        Assert.True(Level(30).numToUnlockGO!.ActiveSelf);
        Assert.Equal($"{BingosFor(29) + 1}/{BingosFor(30)} to unlock", Level(30).unlockText!.Value);
        Assert.False(Level(31).numToUnlockGO!.ActiveSelf);
        // Level 29 (index 28) is completed, so its new dauber is no longer advertised; level 33 (index 32) still is.
        Assert.False(Level(28).dauberGO!.ActiveSelf);
        Assert.True(Level(32).dauberGO!.ActiveSelf);
    }

    [Fact]
    public void The_four_card_quest_shows_its_own_bingos_position_prizes_titles_and_picture_folder()
    {
        Save.questPathIndex = 1;
        // The two-card quest is put far ahead on purpose: if the page read the wrong counter,
        // index 40 would glow instead of index 4.
        Save.numBingos = BingosFor(40);
        Save.numBingos_path2 = GameVars.bingo.GetBingosToUnlockLevel(4);
        Save.levelSelectMapPosition_path2 = 0.5f;
        Save.levelBonusesHaveBeenTaken_path2[2] = true;
        OpenMap();
        Assert.True(Level(4).glowGO!.ActiveSelf);
        Assert.True(Level(5).locked);
        // Index 2 had its prize taken in this quest's own list, while its neighbour, index 1,
        // still offers one.
        Assert.False(Level(2).button!.Interactable);
        Assert.True(Level(1).prizeIsAvailable);
        Assert.Equal(0.5f, Page.scrollRect!.VerticalNormalizedPosition, 3);
        Assert.NotNull(SceneObject.Find("Title4"));
        Assert.Null(SceneObject.Find("Title2"));
        Assert.NotNull(SceneObject.Find("Button2CardQuest"));
        Assert.Null(SceneObject.Find("Button4CardQuest"));
        // The loader's keys show which folder was read: Set2 for path index 1, Set1 for path index
        // 0.
        Assert.True(ImageLoader.Inst().textureDictionary.ContainsKey("Sets/Set2/map"));
        Assert.False(ImageLoader.Inst().textureDictionary.ContainsKey("Sets/Set1/map"));
        // The four-card quest's daubers are the second twenty pictures.
        Assert.Same(GameVars.bingo.GetDauberSpriteUsingQuest(2), Level(8).dauberImage!.Sprite);
        // The check above uses the same lookup on both sides, so this one makes sure that the
        // lookup itself leaves the first quest's pictures.
        Assert.NotSame(Level(8).dauberImage!.Sprite, Resources.LoadSprite("sprites/daubers/dauber_02"));
    }

    [Fact]
    public void With_every_level_completed_nothing_glows_and_the_quest_popup_comes_after_its_wait_and_goes()
    {
        // 80 is one past the last index, so the final level is completed too and no open level is
        // left to glow.
        Save.numBingos = BingosFor(80);
        OpenMap();
        var popup = Page.questCompletePopup!;
        Assert.All(Enumerable.Range(0, 80), i => Assert.False(Level(i).glowGO!.ActiveSelf));
        Assert.False(popup.innerGO!.ActiveSelf);
        Host.Step(popup.timeToWaitBeforePopup - 0.5f + 0.1f); // half a second has passed since the set-up
        Assert.True(popup.innerGO.ActiveSelf);
        Host.Step(popup.timeToWaitWhenPoppedUp + 0.1f);
        Assert.False(popup.innerGO.ActiveSelf);
    }

    [Fact]
    public void One_level_short_of_the_end_no_popup_comes()
    {
        // 79 opens the last level without completing it, which is the closest a quest gets to its
        // end with no popup due.
        Save.numBingos = BingosFor(79);
        OpenMap();
        Host.Step(8f);
        Assert.False(Page.questCompletePopup!.innerGO!.ActiveSelf);
        Assert.True(Level(79).glowGO!.ActiveSelf);
    }

    [Fact]
    public void Buttons_outside_the_band_stop_drawing_and_start_again_inside_it_bounds_included()
    {
        OpenMap();
        // 1 is the top of the map and 0 the bottom. Level 1 sits at the bottom, so scrolling to
        // the top takes it out of the band.
        Page.scrollRect!.VerticalNormalizedPosition = 1f;
        Host.Frame();
        Assert.False(Level(0).isVisible);
        // Passing true includes graphics on inactive children, which must be switched off as well.
        Assert.All(Level(0).GetComponentsInChildren<Graphic>(true), g => Assert.False(g.Enabled));
        Assert.True(Level(79).isVisible);
        Page.scrollRect.VerticalNormalizedPosition = 0f;
        Host.Frame();
        Assert.True(Level(0).isVisible);
        Assert.False(Level(79).isVisible);

        // Driven directly at the band's edges: its ends count as inside.
        Page.Enabled = false;
        var b = Level(0);
        float y = b.Transform.Position.Y;
        // The arguments are the lower and upper ends of the band. This one starts 0.01 above the
        // button, the next exactly on it; the last pair does the same with the upper end.
        b.UpdateFromController(y + 0.01f, y + 10f);
        Assert.False(b.isVisible);
        b.UpdateFromController(y, y + 10f);
        Assert.True(b.isVisible);
        Assert.All(b.GetComponentsInChildren<Graphic>(true), g => Assert.True(g.Enabled));
        b.UpdateFromController(y - 10f, y - 0.01f);
        Assert.False(b.isVisible);
        b.UpdateFromController(y - 10f, y);
        Assert.True(b.isVisible);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_map_and_stop_at_both_ends()
    {
        OpenMap();
        var scroll = Page.scrollRect!;
        var centre = Host.ScreenPointOf(scroll.SceneObject);
        Host.Scroll(centre, 3f);
        float afterWheel = scroll.VerticalNormalizedPosition;
        Assert.InRange(afterWheel, 0.01f, 0.2f);
        // Far more than the map's length, so the result must be held at exactly 1.
        Host.Scroll(centre, 500f);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // Moving the pointer up by 300 lowers the position, which brings the map back from its top
        // end.
        Host.Drag(centre, centre + new System.Numerics.Vector2(0, 300), 10);
        Host.Step(1f);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
        // Six long drags in the same direction carry the map past its bottom; after a second it
        // must rest at exactly 0.
        for (int i = 0; i < 6; i++) Host.Drag(centre + new System.Numerics.Vector2(0, -300), centre + new System.Numerics.Vector2(0, 300), 5);
        Host.Step(1f);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
    }
}

public sealed class LevelMapPictureTests : LevelSelectFixture
{
    /// <summary>
    /// Makes a picture 2 by 8 pixels with four bytes to a pixel. Every fourth byte is the alpha and
    /// stays 255; the other three hold the grey.
    /// </summary>
    private static Texture2D Solid(byte grey, string name)
    {
        var px = new byte[2 * 8 * 4];
        for (int i = 0; i < px.Length; i++) px[i] = i % 4 == 3 ? (byte)255 : grey;
        return new Texture2D(2, 8, px, name);
    }

    [Fact]
    public void The_quests_picture_and_mask_go_to_every_panel_each_showing_its_quarter_top_panel_first()
    {
        var loader = ImageLoader.Inst();
        var color = Solid(200, "map");
        // Both entries go in before the map opens, under the keys the page asks for, so it takes
        // these textures instead of loading its own.
        loader.textureDictionary["Sets/Set1/map"] = color;
        loader.textureDictionary["Sets/Set1/map_alpha"] = Solid(128, "map_alpha");
        OpenMap();
        Assert.Same(color, Page.mapTexture);
        var maps = Page.allMaps;
        Assert.Equal(4, maps.Count);
        var shown = maps[0].backgroundRawImage!.Texture!;
        // Byte 3 is the first pixel's alpha. It was 255 in the colour picture, so 128 can only
        // have come from the mask's grey.
        Assert.Equal(128, shown.Pixels[3]);
        for (int k = 0; k < 4; k++)
        {
            Assert.Same(shown, maps[k].backgroundRawImage!.Texture);
            // Panel k starts at (3 - k) / 4 of the picture's height: panel 0 at 0.75, the top
            // quarter, and panel 3 at 0.
            Assert.Equal(new Rect(0, (3 - k) / 4f, 1, 0.25f), maps[k].backgroundRawImage!.UvRect);
        }
        // The bottom panel holds levels 1 to 20, the top one 61 to 80.
        Assert.Same(maps[3].levelGroup.GetItem(0), Level(0));
        // Each panel holds 20 levels, so the last one of the top panel is 3 * 20 + 19 = 79.
        Assert.Same(maps[0].levelGroup.GetItem(19), Level(79));
    }

    [Fact]
    public void A_picture_without_its_mask_leaves_the_panels_as_they_were()
    {
        var loader = ImageLoader.Inst();
        loader.textureDictionary["Sets/Set1/map"] = Solid(200, "map");
        // The key is present with a null value, which stands for a mask that was looked for and
        // not found.
        loader.textureDictionary["Sets/Set1/map_alpha"] = null;
        OpenMap();
        Assert.All(Page.allMaps, m => Assert.Equal("map_placeholder", m.backgroundRawImage!.Texture!.Name));
    }
}
