namespace Touchline;

public enum TeamType { none, club, national, all }

public enum Zone { none, europa, america, asia, africa, all }

/// <summary>A table row that has a flag and a logo. A missing picture is null.</summary>
public abstract class DataBase
{
    public string flagFile = "";
    public string logoFile = "";

    public Texture? flag => field ??= DataFile.LoadResTexture(flagFile);

    public Texture? logo => field ??= DataFile.LoadResTexture(logoFile);
}
