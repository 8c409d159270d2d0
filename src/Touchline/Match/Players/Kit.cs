namespace Touchline;

/// <summary>A plain kit is tinted with its colour; a patterned one keeps the colours of its picture.</summary>
public readonly record struct Kit(Texture? Pattern, Rgba Colour, bool IsTinted)
{
    /// <summary>What the team's outfield players wear in this match.</summary>
    public static Kit Of(DataTeam team)
    {
        var (pattern, tint, mainColour) = team.activeUniform == 1
            ? (team.uniform1Texture, team.uniform1Color, team.forma1_renk)
            : (team.uniform2Texture, team.uniform2Color, team.forma2_renk);
        bool isTinted = tint.A > 0;
        return new Kit(pattern, isTinted ? tint : DataTeam.MakeColor(mainColour), isTinted);
    }
}
