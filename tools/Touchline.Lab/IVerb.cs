namespace Touchline.Lab;

/// <summary>One thing that the lab can do.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The options, as in "--out DIR [--only TEXT]". One that is not named here is refused.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Options options);
}

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
