/*
 * Picks the verb named by the first argument and runs it with the rest as its options. The verb's
 * result is the exit code; a usage error lists the verbs and gives 2, and a SurroundingsException
 * or DamagedAssetException gives 1.
 */
using Touchline;
using Touchline.Desktop;
using Touchline.Lab;

// Measures and photographs the game. Results go to standard output, one JSON object a line.
IVerb[] verbs =
[
    new HarnessVerb(),
    new MatchesVerb(),
    new DefenceLineVerb(),
    new CareersVerb(),
    new MonkeyVerb(),
    new MutationsVerb(),
    new KillsVerb(),
    new MemoryVerb(),
    new ScreensVerb(),
    new FramesVerb(),
    new TestCardVerb(),
    new ClipsVerb(),
];

try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException("Name one of the verbs.");
    // With no arguments the lookup above has already thrown, so the slice has a first word to
    // skip.
    return verb.Run(new Options(args[1..], verb.Usage));
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
catch (Exception problem) when (problem is SurroundingsException or DamagedAssetException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
