/*
 * Loads a team from a JSON row and checks that 4294901760 and -65536, both 0xFFFF0000 in 32 bits,
 * read as red.
 */
namespace Touchline.Tests;

public sealed class LegacyRecordTests
{
    [Theory, InlineData("4294901760"), InlineData("-65536")]
    public void ATeamsPackedColourIsReadWithOrWithoutASign(string red)
    {
        var team = new Team();

        team.Load(TableRow.Parse($$"""{"id": 3, "renk1": {{red}}, "renk2": -1}"""));

        Assert.Equal([Rgba.White, Rgba.Red], team.AwayColors);
        Assert.Equal((Rgba.Red, Rgba.White), (team.forma3!.tSort1, team.forma3.sort1));
    }
}
