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
}
