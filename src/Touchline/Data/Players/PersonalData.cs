namespace Touchline;

/// <summary>Who a player is and what he looks like.</summary>
public sealed class PersonalData
{
    public int head;
    public SkinColor skin;
    public HairColor hair;
    public int id;
    public int team_id;

    /// <summary>Market value and wage, in euros.</summary>
    public int price, payment;

    /// <summary>The year of birth.</summary>
    public int birth;

    /// <summary>0 awaiting a contract, 1 wage, 2 yearly.</summary>
    public int contract;
    public int state;
    public int number;
    public int age;

    /// <summary>Height in centimetres.</summary>
    public int length;

    /// <summary>Weight in kilograms.</summary>
    public int kilo;
    public string country = "";
    public MainPos mainPos;

    /// <summary>The positions he can play, in order of preference.</summary>
    public List<TacticPos> playPos = [];
    public Foots foot;
    public string name = "";
    public int quality, qualityTech, qualitySpeed;

    private string _shortName = "";
    private string _surname = "";

    /// <summary>The initial, and the one or two words after it.</summary>
    public string shortName => _shortName != "" ? _shortName : _shortName = Words switch
    {
        [var only] => only,
        var words => words[0][0] + ". " + string.Join(' ', words.Skip(1).Take(2)),
    };

    public string surname => _surname != "" ? _surname : _surname = Words[^1];

    public string mainPosName => mainPos switch
    {
        MainPos.D => "Defender",
        MainPos.M => "Mildfielder",
        MainPos.F => "Forwarder",
        _ => "Goalkeeper",
    };

    public string PlayPositions => string.Join(", ", playPos.Where(position => position != TacticPos.None));

    public Texture? flag => field ??= DataFile.LoadResTexture("flags/" + country);

    public Texture? photo => field ??= DataFile.LoadResTexture("photos/h" + head + "_" + (int)skin);

    private string[] Words => name.Trim().Split(' ');

    public string numName(string separator) => number + separator + name;

    public string numShortName(string separator) => number + separator + shortName;

    public string numSurname(string separator) => number + separator + surname;

    public Rgba GetHairColor() => hair switch
    {
        HairColor.black => Rgba.Hex(0x6E6E6E),
        HairColor.light => Rgba.Hex(0xA9A177),
        HairColor.white => Rgba.Hex(0xCDCDCD),
        HairColor.Brown => Rgba.Hex(0xD0892F),
        HairColor.yellow => Rgba.Hex(0xFFCC45),
        _ => Rgba.Black,
    };

    public Rgba GetSkinColor() => skin switch
    {
        SkinColor.white => Rgba.Hex(0xFFC08D),
        SkinColor.dark => Rgba.Hex(0x9C6D54),
        SkinColor.black => Rgba.Hex(0x4D3326),
        _ => Rgba.Black,
    };
}
