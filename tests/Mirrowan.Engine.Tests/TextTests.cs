/*
 * Checks text layout, from wrapping and shrinking to hyphens, overflow and markup, and then the
 * tables that supply translated text. The layout tests share one style and judge the result by the
 * letters placed, taking letters with the same vertical origin as one line.
 */
namespace Mirrowan.Engine.Tests;

public class TextTests
{
    /// <summary>
    /// Text may shrink from 50 down to 25, which gives the tests room to tell wrapping from
    /// shrinking.
    /// </summary>
    static readonly TextStyle Style = new(Fonts.Bold, 50, Color.White) { MinSize = 25 };

    /// <summary>
    /// At width 300 the words wrap in two while the height allows it; at height 55 they must shrink
    /// to one line. "Kampf-1" and "Veux-tu" shrink despite spare height, so their hyphens offer no
    /// break, unlike the one in "Камень-ножницы".
    /// </summary>
    [Theory]
    [InlineData("rock paper scissors", 600, 200, 1, false)]
    [InlineData("rock paper scissors", 300, 200, 2, false)]
    [InlineData("rock\n\npaper", 600, 200, 2, false)]
    [InlineData("rock paper scissors", 300, 55, 1, true)]
    [InlineData("Камень-ножницы", 300, 200, 2, false)]
    [InlineData("Камень-ножницы", 300, 55, 1, true)]
    [InlineData("Kampf-1", 130, 200, 1, true)]
    [InlineData("Veux-tu", 130, 200, 1, true)]
    public void Text_wraps_first_and_shrinks_only_when_it_must(string text, float width, float height, int lines, bool shrinks)
    {
        var layout = new TextLayout(text, Style, new(width, height));

        // An empty line has no letters and so isn't counted: "rock\n\npaper" gives 2.
        Assert.Equal(lines, layout.Letters.DistinctBy(letter => letter.Origin.Y).Count());
        Assert.Equal(shrinks, layout.FontSize < Style.Size);
        Assert.False(layout.Overflows);
        // The advance is relative to the font size, so it is scaled before the right edge is
        // checked.
        Assert.All(layout.Letters, letter => Assert.InRange(letter.Origin.X, 0, width - letter.Glyph.Advance * layout.FontSize));
    }

    [Theory]
    [InlineData(TextAlign.Centre, new[] { 14, 9 })]
    [InlineData(TextAlign.Left, new[] { 19, 4 })]
    public void Centred_lines_come_out_even_rather_than_leave_a_word_alone(TextAlign align, int[] lettersPerLine)
    {
        var style = Style with { Align = align };
        var fourWords = new TextLayout("rock rock rock rock", style, new(5000, 200)).Extent.X;
        // One unit wider than four words, so the fifth must wrap. Left gives 4×4 letters plus 3
        // spaces, 19, then 4; centred gives three words, 14, then two, 9. The space at the break
        // isn't counted.
        var layout = new TextLayout("rock rock rock rock rock", style, new(fourWords + 1, 200));

        Assert.Equal(lettersPerLine, layout.Letters.GroupBy(letter => letter.Origin.Y).Select(line => line.Count()));
        Assert.Equal(Style.Size, layout.FontSize);
    }

    [Theory]
    [InlineData(1000, "Sturmschwinge")]
    [InlineData(300, "Sturm-|schwinge")]
    public void A_soft_hyphen_breaks_a_long_word_and_shows_only_where_it_does(float width, string shown)
    {
        var layout = new TextLayout("Sturm\u00ADschwinge", Style, new(width, 200));
        var hyphen = Style.Typeface['-'];
        // Only hyphens and line breaks are compared; other letters become dots, so
        // "Sturm-|schwinge" is matched as "·····-|········".
        var text = string.Join('|', layout.Letters.GroupBy(letter => letter.Origin.Y)
            .Select(line => string.Concat(line.Select(letter => letter.Glyph == hyphen ? '-' : '·'))));

        Assert.Equal(string.Concat(shown.Select(letter => letter is '-' or '|' ? letter : '·')), text);
        Assert.Equal(Style.Size, layout.FontSize);
    }

    [Fact]
    public void A_label_knows_when_it_overflows_at_its_smallest()
    {
        var label = new Label(Style, "Unabhängigkeitserklärung") { Size = new(200, 60) };
        Assert.True(label.Overflows);

        label.Text = "";
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Markup_colours_a_stretch_and_takes_no_room()
    {
        var layout = new TextLayout("a<color=#FF0000>b</color>c", Style, new(500));

        // Three colours for three letters also proves that the tags produce no letters.
        Assert.Equal([Color.White, Color.Rgb(0xFF0000), Color.White], layout.Letters.Select(letter => letter.Color));
    }

    [Fact]
    public void Tables_read_quotes_line_breaks_and_arguments_in_the_current_language()
    {
        // The two files order their languages differently, so columns must be matched by heading.
        // The quoted CRLF and [Newline] both come out as \n, and the spaces around the unquoted
        // cell are dropped.
        var texts = new TextTables(
        [
            ("a.csv", "Key,English,German\r\nhello,\"Hi, {0}\",\"Hallo,\r\n{0}\"\r\n\r\n"),
            ("b.csv", "Key,German,English\nbye, Bis[Newline]bald ,Bye"),
        ]);
        Assert.Equal(("Hi, 1.5", "Bye"), (texts.Localize("hello", 1.5), texts.Localize("bye")));

        texts.Language.Value = "German";
        Assert.Equal(("Hallo,\nMia", "Bis\nbald"), (texts.Localize("hello", "Mia"), texts.Localize("bye")));
        Assert.Equal("Translation not found: nope", Assert.Throws<KeyNotFoundException>(() => texts.Localize("nope")).Message);
    }

    /// <summary>
    /// The first table has a row with two cells under three headings, the second a repeated key.
    /// </summary>
    [Theory]
    [InlineData("Key,English,German\nshort,one")]
    [InlineData("Key,English\ntwice,a\ntwice,b")]
    public void A_faulty_table_is_named(string text) =>
        Assert.StartsWith("menu.csv: ", Assert.Throws<InvalidDataException>(() => new TextTables([("menu.csv", text)])).Message, StringComparison.Ordinal);

    [Fact]
    public void A_written_row_reads_back()
    {
        string[] cells = ["key", "one, two", "three\nfour", "five,\nsix", ""];

        // Assert.Single shows that line breaks inside cells don't split the row.
        Assert.Equal(cells, Assert.Single(TextTableFormat.Rows(TextTableFormat.Row(cells))));
    }
}
