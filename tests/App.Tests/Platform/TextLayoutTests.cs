using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Text;

namespace BingoTrails.App.Tests.Platform;

public class TextLayoutTests
{
    // Ten units a character keeps the expected breaks easy to read.
    private static float Measure(string s) => s.Length * 10f;

    [Theory]
    [InlineData("one two three", 0f, new[] { "one two three" })]                 // no wrap width: one line
    [InlineData("one\ntwo", 0f, new[] { "one", "two" })]
    [InlineData("one\r\ntwo\n", 0f, new[] { "one", "two", "" })]
    [InlineData("one two three", 75f, new[] { "one two", "three" })]             // breaks at the last space that fits
    [InlineData("one two three", 70f, new[] { "one two", "three" })]             // a line exactly as wide fits
    [InlineData("abcdefghij xy", 40f, new[] { "abcd", "efgh", "ij", "xy" })]   // a word wider than the line is split
    [InlineData("빙고빙고빙고", 25f, new[] { "빙고", "빙고", "빙고" })]             // so is text without spaces
    [InlineData("a\nbb cc dd", 50f, new[] { "a", "bb cc", "dd" })]
    [InlineData("Gratis-Markierung", 110f, new[] { "Gratis-", "Markierung" })]   // a compound breaks after its hyphen
    [InlineData("Extra-Kugel x", 120f, new[] { "Extra-Kugel", "x" })]           // only when it must
    [InlineData("an Extra-Kugel", 90f, new[] { "an Extra-", "Kugel" })]
    [InlineData("-5 x-", 30f, new[] { "-5", "x-" })]                             // a hyphen not between letters does not
    public void LinesBreakAtNewlinesAndWords(string text, float wrap, string[] expected)
    {
        Assert.Equal(expected, TextLayout.BreakLines(text, wrap, Measure));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 120f)]
    [InlineData(TextAnchor.MiddleCenter, 45f, 80f)]
    [InlineData(TextAnchor.LowerRight, 80f, 40f)]
    [InlineData(TextAnchor.MiddleLeft, 10f, 80f)]
    [InlineData(TextAnchor.UpperRight, 80f, 120f)]
    [InlineData(TextAnchor.LowerCenter, 45f, 40f)]
    public void LinesArePlacedByTheAnchor(TextAnchor anchor, float left, float top)
    {
        var rect = new Rect(10, 20, 100, 100); // a 30 wide, 20 high block in it
        Assert.Equal(left, TextLayout.LineLeft(rect, anchor, 30f));
        Assert.Equal(top, TextLayout.BlockTop(rect, anchor, 20f));
    }
}
