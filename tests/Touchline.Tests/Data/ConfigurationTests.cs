using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Config => Path.Combine(_folder.Path, Configuration.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WithoutAFileOrWithTheShippedOneEveryValueIsEmpty()
    {
        Assert.Equal(new Configuration(), Configuration.Read(Config));
        Assert.Equal(new Configuration(), Configuration.Read(Path.Combine(Resources.Root, Configuration.FileName)));
    }

    [Fact]
    public void KeysAreTakenInAnyCaseANullIsEmptyAndUnknownKeysArePassedOver()
    {
        File.WriteAllText(Config, """
            {"serverAddress": "https://login.invalid/", "AccessCode": "12-34-56-78", "ADVERTGAMEID": "4711",
             "supportAddress": null, "site": 5, "later": {"key": [1]}}
            """);

        Assert.Equal(
            new Configuration { ServerAddress = "https://login.invalid/", AccessCode = "12-34-56-78", AdvertGameId = "4711" },
            Configuration.Read(Config));
    }

    [Theory]
    [InlineData("truncated", "is not valid JSON at line 1")]
    [InlineData("empty", "is not valid JSON at line 1")]
    [InlineData("number", "gives \"serverAddress\" something other than a text")]
    [InlineData("flag in capitals", "gives \"STOREADDRESS\" something other than a text")]
    [InlineData("list", "gives \"supportAddress\" something other than a text")]
    [InlineData("array", "is not an object of texts")]
    [InlineData("text", "is not an object of texts")]
    [InlineData("null", "is not an object of texts")]
    [InlineData("over the limit", "is larger than 16 MB")]
    [InlineData("device", "is not valid JSON at line 1")]
    [InlineData("folder", "is not a file")]
    [InlineData("pipe", "is not a file")]
    public void ADamagedFileIsNamedInOneSentence(string damage, string what)
    {
        switch (damage)
        {
            case "over the limit":
                using (var stream = File.Create(Config))
                    stream.SetLength(DataFile.MostResTextBytes + 1L);
                break;
            case "device":
                File.CreateSymbolicLink(Config, "/dev/urandom");
                break;
            case "folder":
                Directory.CreateDirectory(Config);
                break;
            case "pipe":
                NamedPipe.Make(Config);
                break;
            default:
                File.WriteAllText(Config, damage switch
                {
                    "truncated" => """{"serverAddress": "x", """,
                    "empty" => "",
                    "number" => """{"serverAddress": 5}""",
                    "flag in capitals" => """{"STOREADDRESS": true}""",
                    "list" => """{"supportAddress": ["help@touchline.invalid"]}""",
                    "array" => "[]",
                    "text" => "\"serverAddress\"",
                    _ => "null",
                });
                break;
        }

        DamagedAssetException? error = null;
        void Read() => error = Assert.Throws<DamagedAssetException>(() => Configuration.Read(Config));
        if (damage == "pipe")
            NamedPipe.RunWithoutWriter(Config, Read);
        else
            Read();

        Assert.Equal($"Touchline cannot start, because {Config} {what}.", error!.Message);
    }
}
