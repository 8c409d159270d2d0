using Touchline.Content;

// Makes assets/: every step, or the steps named on the command line. The same code always writes the same files.
var unknown = args.Except(Steps.All.Keys).ToList();
if (unknown.Count > 0)
{
    Console.Error.WriteLine($"Unknown step: {string.Join(", ", unknown)}. The steps are: {string.Join(", ", Steps.All.Keys)}.");
    return 2;
}

foreach (var (name, step) in Steps.All.Where(entry => args.Length == 0 || args.Contains(entry.Key)))
{
    var assets = AssetFolder.OfRepository();
    step(assets);
    Console.WriteLine($"{name}: {assets.FilesWritten} files, {assets.BytesWritten / 1024} KB");
}

return 0;
