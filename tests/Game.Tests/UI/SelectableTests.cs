/*
 * Checks menu entries and the selection group that numbers and marks them, using a small entry
 * type whose clickability is a plain flag. Group builds three real buttons on a canvas with every
 * decoration showing, then registers them and runs the group's Init, so each test starts from the
 * state that Init leaves. Presses go through the host by object name, while the remaining checks
 * call the entries and the group directly.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class SelectableTests : GameTestBase
{
    private sealed class Entry : UI_Selectable_Base
    {
        public bool locked;
        public override bool CanClick() => !locked;
    }

    /// <summary>
    /// MakeEntry hands these objects to the entry's fields by position, so the order must match its
    /// two assignments: deco[3] is "Locked" and becomes lockedGO. Reordering the names alone would
    /// attach fields to the wrong objects.
    /// </summary>
    private static readonly string[] Decorations =
        { "Selected", "Name", "Price", "Locked", "Owned", "Completed", "New", "Info", "Play", "NotEnoughCash" };

    /// <summary>An entry with a button and every decoration, all showing, the name and price with their texts.</summary>
    private static Entry MakeEntry(Transform canvas, int i)
    {
        // The last vector gives the three entries the heights 300, 50 and -200, which keeps
        // buttons 150 high clear of one another when a test presses them.
        var button = SceneKit.Button("Entry" + i, canvas, "", new Vector2(0.5f, 0.5f), new Vector2(200, 150), new Vector2(0, 300 - 250 * i));
        SceneObject Deco(string name) => new(name, button.Transform, ui: true);
        var deco = Decorations.Select(Deco).ToArray();
        // The entry sits on the button's own object, so its name is "Entry0" and so on, the name
        // that Host.Press and the handlers work with.
        return button.SceneObject.AddComponent<Entry>(e =>
        {
            e.button = button;
            (e.selectedGO, e.nameGO, e.priceGO, e.lockedGO, e.ownedGO) = (deco[0], deco[1], deco[2], deco[3], deco[4]);
            (e.completedGO, e.newGO, e.infoGO, e.playButtonGO, e.notEnoughCashGO) = (deco[5], deco[6], deco[7], deco[8], deco[9]);
            e.nameText = e.nameGO.AddComponent<Text>();
            e.priceText = e.priceGO.AddComponent<Text>();
        });
    }

    /// <summary>
    /// Reads each object's own flag in the order of Decorations, so a hidden parent does not affect
    /// the result.
    /// </summary>
    private static bool[] Shown(UI_Selectable_Base e) =>
        Decorations.Select(d => e.SceneObject.Transform.Find(d)!.SceneObject.ActiveSelf).ToArray();

    private (UI_SelectionGroup Group, Entry[] Entries) Group(bool showSelected)
    {
        var canvas = SceneKit.OverlayCanvas("Canvas", 0).Transform;
        var entries = Enumerable.Range(0, 3).Select(i => MakeEntry(canvas, i)).ToArray();
        var group = new UI_SelectionGroup { showSelected = showSelected };
        // The list is cleared before entries are added, and Init comes last because it numbers and
        // resets the entries that the group holds by then.
        group.ClearItemList();
        foreach (var e in entries) group.AddItem(e);
        group.Init();
        return (group, entries);
    }

    [Fact]
    public void Init_numbers_the_entries_and_hides_every_decoration_and_the_selection_marks_exactly_one()
    {
        var (group, entries) = Group(showSelected: true);
        Assert.Equal(new[] { 0, 1, 2 }, entries.Select(e => e.index));
        Assert.All(entries, e => Assert.All(Shown(e), Assert.False));

        // Entry 0 is marked by hand, without the group knowing, so the selection of entry 1 has to
        // clear a mark it did not set itself.
        entries[0].SetSelectedActive(true);
        group.SetSelection(1);

        Assert.Equal(1, group.selectedIndex);
        Assert.Equal(new[] { false, true, false }, entries.Select(e => e.selectedGO!.ActiveSelf));
        Assert.Same(entries[2], group.GetItem(2));
        Assert.Null(group.GetItem(-1));
        Assert.Null(group.GetItem(3));
    }

    [Fact]
    public void A_group_that_does_not_show_its_selection_only_records_it()
    {
        var (group, entries) = Group(showSelected: false);
        entries[0].SetSelectedActive(true);

        group.SetSelection(2);

        Assert.Equal(2, group.selectedIndex);
        Assert.Equal(new[] { true, false, false }, entries.Select(e => e.selectedGO!.ActiveSelf));
    }

    [Fact]
    public void A_press_goes_to_the_can_click_handler_or_the_cannot_handler_or_only_to_the_click_sound()
    {
        var click = new ClickSound();
        var (_, entries) = Group(showSelected: true);
        var calls = new List<string>();
        entries[1].locked = entries[2].locked = true;
        entries[0].AddButton(go => calls.Add("ok " + go.Name), go => calls.Add("no " + go.Name));
        entries[1].AddButton(go => calls.Add("ok " + go.Name), go => calls.Add("no " + go.Name));
        // With a null second handler, a press on this locked entry adds nothing to calls, yet it
        // still counts as the third click sound below.
        entries[2].AddButton(go => calls.Add("ok " + go.Name), null);

        foreach (var e in entries) Host.Press(e.Name);

        Assert.Equal(new[] { "ok Entry0", "no Entry1" }, calls);
        Assert.Equal(3, click.Count);
    }

    [Fact]
    public void The_name_and_price_setters_write_their_texts_and_the_lock_reads_its_own_flag()
    {
        var (_, entries) = Group(showSelected: true);
        var e = entries[0];

        e.SetNameActive(true, "Meadow");
        e.SetPriceActive(true, 1250);
        // Init hid the info panel, so the lock is now inactive in the hierarchy even when its own
        // flag is on. GetLockActive must therefore read ActiveSelf to return true.
        e.lockedGO!.Transform.SetParent(e.infoGO!.Transform); // a lock inside the hidden info panel
        e.SetLockedActive(true);

        Assert.Equal("Meadow", e.nameText!.Value);
        Assert.Equal("1250", e.priceText!.Value);
        Assert.True(e.nameGO!.ActiveSelf && e.priceGO!.ActiveSelf);
        Assert.True(e.GetLockActive());
        e.SetLockedActive(false);
        Assert.False(e.GetLockActive());
    }

    [Fact]
    public void An_entry_without_button_or_decorations_takes_every_call()
    {
        var bare = new SceneObject("Bare").AddComponent<Entry>();
        Assert.Null(Record.Exception(() =>
        {
            // The index is stored as given, even though the group is empty and has no fifth place.
            bare.Init(new UI_SelectionGroup(), 4);
            bare.AddButton(_ => { }, null);
            bare.SetNameActive(true, "x");
            bare.SetPriceActive(true, 5);
            bare.SetNotEnoughCashButtonActive(true);
        }));
        Assert.Equal(4, bare.index);
        Assert.False(bare.GetLockActive());
        // AddButton had no button to attach to, so it must leave no callback behind.
        Assert.Null(bare.buttonCallback);
    }
}
