/*
 * Checks that texts travel from a comma-separated table to a semicolon-separated sheet for
 * translators and back. The constructor writes a one-row table into a temporary folder, and each
 * test compares the whole file after the import, so a change to any other cell fails too.
 */
using System.Text;

namespace Mirrowan.Game.Tests;

public sealed class TextsVerbTests : IDisposable
{
    const string Table = "Key,English,Russian,Spanish,Portuguese,German,French,Italian\nHi,\"Well, hi; you[Newline]there\",Привет,c,d,e,f,g\n";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public TextsVerbTests() => File.WriteAllText(TableFile, Table);

    string TableFile => Path.Combine(folder, "A.csv");
    string Sheet => Path.Combine(folder, "sheet.txt");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_exported_sheet_imports_again_with_the_translators_changes()
    {
        Assert.Equal(0, TextsVerb.Export(folder, Sheet));
        // The new text holds a comma, harmless in the sheet but a separator in the table, so the
        // import has to add quotes: ,e, becomes ,"Na, du",.
        File.WriteAllText(Sheet, File.ReadAllText(Sheet).Replace(";e;", ";Na, du;"));

        Assert.Equal(0, TextsVerb.Import(folder, Sheet));

        Assert.Equal(Table.Replace(",e,", ",\"Na, du\","), File.ReadAllText(TableFile));
    }

    [Fact]
    public void A_UTF16_sheet_names_its_own_columns_and_an_unknown_key_is_a_fault()
    {
        // Only Ciao may land: the empty Russian cell keeps the old word, the row with one cell
        // changes nothing, and the unknown key turns the exit code to 1 without holding back the
        // good row.
        File.WriteAllText(Sheet, "\r\nKey;Italian;Russian\r\n\"Hi\";\"Ciao\";\r\nShort\r\nNope;a;b\r\n", Encoding.Unicode);

        Assert.Equal(1, TextsVerb.Import(folder, Sheet));

        Assert.Equal(Table.Replace(",g\n", ",Ciao\n"), File.ReadAllText(TableFile));
    }
}
