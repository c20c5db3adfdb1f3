/*
 * Checks the table that ties engine key codes to MonoGame keys: each code except None needs at
 * least one key, while a few fixed pairs guard against a table that is complete but wrongly
 * matched.
 */
using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Input;

namespace BingoTrails.App.Tests.Platform;

public class KeyMapTests
{
    [Fact]
    public void EveryKeyCodeHasAKeyAndNoKeyServesTwoCodes()
    {
        var mapped = KeyMap.Pairs.Select(p => p.Code).ToHashSet();
        var missing = Enum.GetValues<KeyCode>().Where(c => c != KeyCode.None && !mapped.Contains(c));
        Assert.Empty(missing);
        // Distinct lets a repeated pair pass; only a key tied to two different codes fails. A code
        // may have several keys.
        Assert.DoesNotContain(KeyMap.Pairs.GroupBy(p => p.Key), g => g.Select(p => p.Code).Distinct().Count() > 1);
        Assert.Contains(KeyMap.Pairs, p => p.Code == KeyCode.Return && p.Key == Microsoft.Xna.Framework.Input.Keys.Enter);
        Assert.Contains(KeyMap.Pairs, p => p.Code == KeyCode.Alpha7 && p.Key == Microsoft.Xna.Framework.Input.Keys.D7);
        Assert.Contains(KeyMap.Pairs, p => p.Code == KeyCode.F12 && p.Key == Microsoft.Xna.Framework.Input.Keys.F12);
    }
}
