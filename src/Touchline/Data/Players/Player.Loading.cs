/*
 * Fills a player's record by one of two paths. A table row gives only a few facts: the rest are
 * constants, and BuildDataProbs derives the physical and technical values from speed and
 * technique. A JSON object gives the abilities and statistics directly, so that path derives
 * nothing. Both write into the same data object and neither clears it first, so a value that a
 * path does not set stays as it was.
 */
using System.Globalization;
using System.Text.Json;

namespace Touchline;

public sealed partial class Player
{
    /// <summary>
    /// With the 25 percent share, this range keeps each physical value of a table player between 17
    /// and 20.
    /// </summary>
    private const int MinSpeed = 68;
    private const int MaxSpeed = 80;
    private const int PhysicalPercent = 25;

    /// <summary>Fills the record from a table row. What the table does not say is the same for everyone.</summary>
    public void Load(DataPlayer data)
    {
        var per = this.data.per;
        per.state = 1;
        per.id = data.id;
        per.team_id = data.takim_id;
        per.name = data.ad;
        per.skin = data.ten;
        per.hair = data.sac;
        per.head = data.kafa;
        SetBirth(1990);
        per.country = data.ulke;
        per.foot = Foots.B;
        per.kilo = 75;
        per.length = 180;
        per.mainPos = data.mevki;
        per.playPos = [data.pozisyon];
        per.number = data.num;
        per.contract = 1;
        per.payment = 250_000;
        per.price = 1_000_000;
        // Integer division drops the half, and the speed here is not clamped: technique 71 and
        // speed 90 give 80.
        per.quality = (data.teknik + data.hiz) / 2;
        per.qualityTech = data.teknik;
        per.qualitySpeed = Math.Clamp(data.hiz, MinSpeed, MaxSpeed);
        // Must come last, since it reads the qualities and the main position set above.
        BuildDataProbs();
    }

    /// <summary>Fills the record from a JSON object that spells out every value.</summary>
    public void Load(JsonElement data)
    {
        var row = new TableRow(data);
        LoadPersonal(row);
        LoadAbilities(row);
        var stats = this.data.stats;
        stats.matchCount = row.Number("mac_say");
        stats.goal = row.Number("gol");
        stats.assist = row.Number("asist");
        stats.cardState = row.Number("k_durum");
        stats.disabilityState = row.Number("s_durum");
    }

    /// <summary>Derives the physical values from speed, and the technical ones from technique and position.</summary>
    public void BuildDataProbs()
    {
        var (per, phys, tech) = (data.per, data.phys, data.tech);
        phys.speed = phys.acceleration = phys.agility = phys.balance = phys.jumping = phys.stamina = phys.fitness =
            phys.condition = Share(per.qualitySpeed, PhysicalPercent);
        // An undefined position would index outside the four percents, so the technical values
        // then stay as they were; the physical ones are already set.
        if (!Enum.IsDefined(per.mainPos))
            return;

        // Percent of technique for a goalkeeper, a defender, a midfielder and a forward.
        tech.ballControl = Skill(20, 20, 25, 25);
        tech.ballSteal = Skill(20, 25, 20, 20);
        tech.dribbling = Skill(15, 20, 25, 25);
        tech.tricking = Skill(10, 15, 25, 25);
        tech.finishing = Skill(15, 15, 20, 25);
        tech.shot = Skill(15, 15, 20, 25);
        tech.pass = Skill(20, 25, 25, 25);
        tech.gkRate = Skill(25, 15, 10, 10);
        tech.penalty = Skill(15, 20, 25, 25);
        tech.freekick = Skill(15, 15, 25, 25);

        // The position's number picks the column, so the percents must follow the order of
        // MainPos: a defender with technique 80 gets 25 percent, or 20, for ballSteal.
        int Skill(params ReadOnlySpan<int> percents) => Share(per.qualityTech, percents[(int)per.mainPos]);
    }

    /// <summary>
    /// A half goes to the even neighbour: 25 percent of 70 is 17.5 and gives 18, while 74 gives
    /// 18.5 and also 18.
    /// </summary>
    private static int Share(int quality, int percent) =>
        (int)MathF.Round((float)quality * percent / 100, MidpointRounding.ToEven);

    /// <summary>
    /// The age is the difference of calendar years, whether or not the birthday has passed.
    /// </summary>
    private void SetBirth(int year) => (data.per.birth, data.per.age) = (year, DateTime.Now.Year - year);

    private void LoadPersonal(TableRow row)
    {
        var per = data.per;
        per.id = row.Number("id");
        per.team_id = row.Number("team_id");
        per.name = row.Text("name");
        SetBirth(row.Number("birth"));
        per.state = row.Number("state");
        per.contract = row.Number("contract");
        per.country = row.Text("country");
        per.foot = (Foots)row.Number("foot");
        per.kilo = row.Number("kilo");
        per.length = row.Number("length");
        per.mainPos = (MainPos)row.Number("mainPos");
        per.number = row.Number("number");
        per.payment = row.Number("payment");
        per.price = row.Number("price");
        // Adds to the list, where the table path replaces it. The text "2/6" adds DC and MC, an
        // empty text adds nothing, and a part that is not a number throws.
        foreach (string position in row.Text("playPos").Split('/', StringSplitOptions.RemoveEmptyEntries))
            per.playPos.Add((TacticPos)int.Parse(position, CultureInfo.InvariantCulture));
    }

    private void LoadAbilities(TableRow row)
    {
        var (phys, tech, mental) = (data.phys, data.tech, data.mental);
        phys.speed = row.Number("speed");
        phys.acceleration = row.Number("acceleration");
        phys.agility = row.Number("agility");
        phys.balance = row.Number("balance");
        phys.jumping = row.Number("jumping");
        phys.stamina = row.Number("stamina");
        phys.fitness = row.Number("fitness");
        phys.condition = row.Number("condition");
        tech.ballControl = row.Number("ballControl");
        tech.ballSteal = row.Number("ballSteal");
        tech.dribbling = row.Number("dribbling");
        tech.tricking = row.Number("tricking");
        tech.finishing = row.Number("finishing");
        tech.shot = row.Number("shot");
        tech.pass = row.Number("pass");
        tech.gkRate = row.Number("gkRate");
        tech.penalty = row.Number("penalty");
        tech.freekick = row.Number("freekick");
        mental.morale = row.Number("morale");
        mental.feel = row.Number("feel");
        mental.aggressive = row.Number("aggressive");
    }
}
