using System.Text.Json.Nodes;
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>The whole game at its main menu, with a coach to click through it.</summary>
public abstract class CoachFixture : IDisposable
{
    protected const string Club = "Eastholme Wanderers";

    protected CoachFixture() => Coach = new Coach(Host);

    protected HeadlessHost Host { get; } = new(new TouchlineGame());

    protected Coach Coach { get; }

    protected Driver Driver => Coach.Driver;

    protected string[] SavedCompetitions => [.. Directory.GetFiles(Host.DataFolder, "game_*").Select(Path.GetFileName).Order()!];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<string> Column(GridController grid, string key) => grid.rows.ConvertAll(row => row.value(key));

    /// <summary>Replaces a shipped table by a changed copy of it.</summary>
    protected static void Rewrite(ShippedTable table, Action<List<JsonNode>> change)
    {
        var rows = JsonNode.Parse(DataFile.LoadResText(table.Path))!.AsArray().Select(row => row!.DeepClone()).ToList();
        change(rows);
        table.Replace(new JsonArray([.. rows]).ToJsonString());
    }

    protected void VisitSettings()
    {
        Coach.Click("btn_settings");
        Coach.Next();
    }

    /// <summary>Makes every save of the file fail, as a full disk would, until the result is deleted.</summary>
    protected DirectoryInfo Block(string file) =>
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, file + AtomicFile.DraftSuffix));

    /// <summary>The message on show, which is then closed.</summary>
    protected string Told()
    {
        Assert.True(Driver.Sees("dialog/msg"));
        string message = Driver.TextOf("dialog/msg");
        CloseDialog();
        return message;
    }

    protected void CloseDialog()
    {
        Host.StepSeconds(1.5f);
        Driver.Click("btn close");
        Host.StepUntil(() => !Driver.Sees("dialog"));
    }
}
