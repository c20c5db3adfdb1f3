/*
 * Checks the parser for art set definitions, a text format of "key: value" lines in which
 * indentation nests keys under a section. Definition is the well-formed sample for the first two
 * tests, which read it through GetValue and through the stored keys; the last test feeds in short
 * broken texts.
 */
using BingoTrails.Content;

namespace BingoTrails.Game.Tests.Content;

public sealed class ArtSetDefinitionTests
{
    /// <summary>
    /// The comment line, blank line, tab, trailing spaces and final \r\n are deliberate: tidying
    /// them up would drop cases from the tests.
    /// </summary>
    private const string Definition =
        "# The meadow\n" +
        "Title: Sunny Day\n" +
        "Scene Count: 3\n" +
        "\n" +
        "Live Effects:\n" +
        "    0: Fireflies\n" +
        "\t1:   Rain  \n" +
        "    Deep:\n" +
        "        A: nested\n" +
        "Other: after\n" +
        "    Loose: indented but under no section\n" +
        "Url: https://example.org:8080/a:b\r\n";

    [Theory]
    [InlineData("Title", "Sunny Day")]
    [InlineData("scene count", "3")]
    [InlineData("Live Effects", "")]
    [InlineData("Live Effects.0", "Fireflies")]
    [InlineData("live effects.1", "Rain")]          // a tab indents as four spaces; values are trimmed
    [InlineData("Live Effects.Deep", "")]
    [InlineData("Live Effects.Deep.A", "nested")]   // a section inside a section
    [InlineData("Other", "after")]                  // the unindented line closed the section
    [InlineData("Loose", "indented but under no section")]
    [InlineData("Url", "https://example.org:8080/a:b")] // split at the first colon only
    [InlineData("Missing", "")]
    public void A_definition_reads_its_keys_case_insensitively_with_sections(string key, string value)
    {
        Assert.Equal(value, new ArtSetDefinitionFile(Definition).GetValue(key));
    }

    [Fact]
    public void Keys_are_stored_in_lower_case_with_their_section()
    {
        var file = new ArtSetDefinitionFile(Definition);
        Assert.Contains("live effects.0", file.fileData.Keys);
        Assert.Contains("other", file.fileData.Keys);
        // Other has no indent, so its key must not keep the prefix of the section before it.
        Assert.DoesNotContain("live effects.other", file.fileData.Keys);
    }

    /// <summary>
    /// Lines count from 1, blank ones included. Duplicates are found on the full key without regard
    /// to case, so a written-out S.0 clashes with 0 inside S.
    /// </summary>
    [Theory]
    [InlineData("Title: A\n\nno colon here\n", 3, "Error parsing on line 3 (Malformed line, colon expected)")]
    [InlineData("Title: A\ntitle: B\n", 2, "Error parsing on line 2 (Duplicate key 'title')")]
    [InlineData("S:\n    0: a\nS.0: b\n", 3, "Error parsing on line 3 (Duplicate key 'S.0')")]
    public void A_malformed_line_fails_with_its_line_number(string text, int line, string message)
    {
        // Parsing happens in the constructor, so a bad text fails there and not at the first
        // GetValue.
        var e = Assert.Throws<ArtSetDefinitionFile.ParsingException>(() => new ArtSetDefinitionFile(text));
        Assert.Equal(line, e.Line);
        Assert.Equal(message, e.Message);
    }
}
