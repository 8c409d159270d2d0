/*
 * Checks how Configuration reads its JSON file: an absent file gives empty values, a readable one
 * gives its texts, and a damaged one raises a DamagedAssetException with one sentence for the
 * user. The tests place a file, or something that is not a regular file, at the Config path in a
 * temporary folder and call Configuration.Read on it. Configurations are compared by value, so two
 * separately built ones can be equal.
 */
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
        // Nothing has been written to the temporary folder yet, so this first read meets no file.
        Assert.Equal(new Configuration(), Configuration.Read(Config));
        Assert.Equal(new Configuration(), Configuration.Read(Path.Combine(Resources.Root, Configuration.FileName)));
    }

    /// <summary>
    /// The brackets sit inside two objects, so a depth of 64 is really 66 levels, beyond the
    /// default limit of 64 in System.Text.Json. A million levels would exhaust the stack of a
    /// reader that recursed into them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(64)]
    [InlineData(1_000_000)]
    public void KeysAreTakenInAnyCaseANullIsEmptyAndUnknownKeysArePassedOverHoweverDeep(int depth)
    {
        // The unknown keys hold a number, deep nesting and half of a surrogate pair, none of which
        // may matter there. Of the two storeAddress entries the last one counts.
        File.WriteAllText(Config, $$"""
            {"serverAddress": "https://login.invalid/", "AccessCode": "12-34-56-78", "ADVERTGAMEID": "4711",
             "supportAddress": null, "site": 5, "later": {"key": {{new string('[', depth)}}{{new string(']', depth)}}},
             "half": "\ud800", "storeAddress": "first", "storeAddress": "last"}
            """);

        Assert.Equal(
            new Configuration
            {
                ServerAddress = "https://login.invalid/",
                AccessCode = "12-34-56-78",
                AdvertGameId = "4711",
                StoreAddress = "last",
            },
            Configuration.Read(Config));
    }

    /// <summary>
    /// The message quotes a key as the file spells it, so STOREADDRESS stays in capitals.
    /// </summary>
    [Theory]
    [InlineData("truncated", "is not valid JSON at line 1")]
    [InlineData("empty", "is not valid JSON at line 1")]
    [InlineData("number", "gives \"serverAddress\" something other than a text")]
    [InlineData("flag in capitals", "gives \"STOREADDRESS\" something other than a text")]
    [InlineData("list", "gives \"supportAddress\" something other than a text")]
    [InlineData("array", "is not an object of texts")]
    [InlineData("text", "is not an object of texts")]
    [InlineData("null", "is not an object of texts")]
    [InlineData("after the end", "is not valid JSON at line 2")]
    [InlineData("half of a character", "gives \"serverAddress\" a text that holds half of a character")]
    [InlineData("half of a character in a key", "has a key that holds half of a character")]
    [InlineData("over the limit", "is larger than 16 MB")]
    [InlineData("device", "is not a file")]
    [InlineData("endless device", "is not a file")]
    [InlineData("folder", "is not a file")]
    [InlineData("pipe", "is not a file")]
    public void ADamagedFileIsNamedInOneSentence(string damage, string what)
    {
        switch (damage)
        {
            case "over the limit":
                // SetLength makes the file one byte too large without writing any text. Its
                // content is not JSON either, so the expected message shows that the size is
                // judged before the parsing.
                using (var stream = File.Create(Config))
                    stream.SetLength(DataFile.MostResTextBytes + 1L);
                break;
            case "device":
                // Reading such a device would never reach an end, so the file must be refused for
                // its kind before its content is read.
                File.CreateSymbolicLink(Config, "/dev/urandom");
                break;
            case "endless device":
                File.CreateSymbolicLink(Config, "/dev/zero");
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
                    "after the end" => "{\"serverAddress\": \"x\"}\n]",
                    "half of a character" => """{"accessCode": "x", "serverAddress": "https://\ud800.invalid/"}""",
                    "half of a character in a key" => """{"serverAddress": "x", "\udc00": "y"}""",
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
        // Opening a pipe for reading normally blocks until somebody opens it for writing, so this
        // case runs through a helper of its own.
        if (damage == "pipe")
            NamedPipe.RunWithoutWriter(Config, Read);
        else
            Read();

        // The whole sentence is compared, including the full path, so nothing may be added to it.
        Assert.Equal($"Touchline cannot start, because {Config} {what}.", error!.Message);
    }
}
