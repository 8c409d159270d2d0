namespace Touchline;

/// <summary>The codes of the organisations.</summary>
public static class Org
{
    public const string worldCup = "RU18";
    public const string europaCup = "EU16";
    public const string americaCup = "CA16";
    public const string CL = "CL";
    public const string EL = "EL";
    public const string spanishL = "SL";
    public const string englandL = "EPL";
    public const string italyL = "ISA";
    public const string germanyL = "GL";
    public const string frenchL = "FL1";
    public const string turkishL = "TSL";
    public const string brazilL = "BRL";
    public const string mixedL = "MXL";

    /// <summary>The leagues on the board of a new competition, in the order of their tiles.</summary>
    public static readonly string[] Leagues = [englandL, spanishL, italyL, germanyL, frenchL, turkishL, brazilL, mixedL];

    /// <summary>The cups on that board. The club cups are entered from a league's standings instead.</summary>
    public static readonly string[] Cups = [europaCup, worldCup, americaCup];

    /// <summary>How many groups of four the draw of a tournament makes; 0 for a code that is no tournament.</summary>
    public static int GroupsOf(string code) => code switch
    {
        CL or EL or worldCup => 8,
        europaCup => 6,
        americaCup => 4,
        _ => 0,
    };
}
