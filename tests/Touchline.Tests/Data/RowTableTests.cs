/*
 * Checks the three table readers, for JSON rows, name=value lines and XML records, on lookups and
 * on malformed input.
 */
using System.Text.Json;

namespace Touchline.Tests;

public sealed class RowTableTests
{
    [Fact]
    public void JsonRowsHoldEveryValueAsWritten()
    {
        var table = new DataTable("""[{"id": 5, "ad": "Ali", "rate": 1.50, "fit": true}, {"id": 6}]""");

        Assert.Equal(["5", "Ali", "1.50", "true"], table.FindRecord("id", 5)!.Values);
        Assert.Null(table.FindRecord("id", 7));
        Assert.Throws<JsonException>(() => table.Load("""[{"id": 1}, 2]"""));
        // The failed load has replaced the two old rows and kept the one it read before the 2
        // stopped it.
        Assert.Single(table.rows);
    }

    /// <summary>
    /// Blanks around names and values are trimmed. An entry with no name, no value or a second
    /// equals sign is dropped.
    /// </summary>
    [Theory]
    [InlineData("a=1&b=2", '&', "a=1&b=2")]
    [InlineData(" a = 1 & =x & c= & d=e=f ", '&', "a=1")]
    [InlineData("x=1;y=2;", ';', "x=1;y=2")]
    [InlineData("", '&', "")]
    public void ALineKeepsOnlyItsWellFormedEntries(string text, char separator, string expected) =>
        Assert.Equal(expected, new TextTable(text, separator).Text);

    [Fact]
    public void XmlRecordsAreFoundWhateverTheirCase()
    {
        var table = new XmlDataTable(
            "<DocumentElement><t><ad>x</ad></t><other/><t><ad>abc</ad><rate>7,5</rate><photo/></t></DocumentElement>", "t");

        var record = table.FindRecord("ad", "ABC")!;
        // The index counts the t elements, so <other/> does not shift it. A decimal comma is read
        // as a point, and an empty element gives null bytes.
        Assert.Equal((1, 7.5f, null), (record.index, record.GetFloat("rate"), record.GetBytes("photo")));
        Assert.Throws<KeyNotFoundException>(() => record["missing"]);
    }

    [Theory]
    [InlineData("not xml")]
    [InlineData("""<!DOCTYPE d [<!ENTITY e SYSTEM "file:///secret">]><DocumentElement><t><a>&e;</a></t></DocumentElement>""")]
    public void XmlThatIsBrokenOrDeclaresEntitiesGivesNoRecords(string xml) => Assert.Empty(new XmlDataTable(xml, "t").records);
}
