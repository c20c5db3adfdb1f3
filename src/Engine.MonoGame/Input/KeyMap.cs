/*
 * Builds the code and key pairs once, at type initialisation; MonoGameInput.Poll walks them twice
 * per poll, first to gather which codes are down or tapped, then to report each code.
 */
using Microsoft.Xna.Framework.Input;

namespace BingoTrails.Engine.MonoGame.Input;

/// <summary>Which keyboard keys stand for each engine key code (the number pad's plus and minus count too).</summary>
public static class KeyMap
{
    public static IReadOnlyList<(KeyCode Code, Keys Key)> Pairs { get; } = Build();

    private static List<(KeyCode, Keys)> Build()
    {
        // A code may appear in several pairs: Poll marks it down if any of its keys is, so either
        // plus key holds Plus. A key without a pair never reaches the engine.
        var pairs = new List<(KeyCode, Keys)>
        {
            (KeyCode.Backspace, Keys.Back), (KeyCode.Tab, Keys.Tab), (KeyCode.Return, Keys.Enter),
            (KeyCode.Escape, Keys.Escape), (KeyCode.Space, Keys.Space), (KeyCode.Delete, Keys.Delete),
            (KeyCode.UpArrow, Keys.Up), (KeyCode.DownArrow, Keys.Down), (KeyCode.LeftArrow, Keys.Left),
            (KeyCode.RightArrow, Keys.Right), (KeyCode.PageUp, Keys.PageUp), (KeyCode.PageDown, Keys.PageDown),
            (KeyCode.Home, Keys.Home), (KeyCode.End, Keys.End),
            (KeyCode.LeftShift, Keys.LeftShift), (KeyCode.RightShift, Keys.RightShift),
            (KeyCode.LeftControl, Keys.LeftControl), (KeyCode.RightControl, Keys.RightControl),
            (KeyCode.LeftAlt, Keys.LeftAlt), (KeyCode.RightAlt, Keys.RightAlt),
            (KeyCode.Plus, Keys.OemPlus), (KeyCode.Plus, Keys.Add),
            (KeyCode.Minus, Keys.OemMinus), (KeyCode.Minus, Keys.Subtract),
        };
        // Adding i relies on both enums numbering these members consecutively: i = 3 pairs Alpha0
        // + 3 with Keys.D3.
        for (int i = 0; i <= 9; i++) pairs.Add((KeyCode.Alpha0 + i, Keys.D0 + i));
        for (int i = 0; i < 26; i++) pairs.Add((KeyCode.A + i, Keys.A + i));
        // Ends at i = 11, which is Keys.F12.
        for (int i = 0; i < 12; i++) pairs.Add((KeyCode.F1 + i, Keys.F1 + i));
        return pairs;
    }
}
