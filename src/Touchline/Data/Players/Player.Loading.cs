using System.Globalization;
using System.Text.Json;

namespace Touchline;

public sealed partial class Player
{
    private const int MinSpeed = 68;
    private const int MaxSpeed = 80;
    private const int PhysicalPercent = 25;

    /// <summary>Fills the record from a table row. What the table does not say is the same for everyone.</summary>
    public void Load(DataPlayer data)
    {
        var per = this.data.per;
        (per.state, per.id, per.team_id, per.name) = (1, data.id, data.takim_id, data.ad);
        (per.skin, per.hair, per.head) = (data.ten, data.sac, data.kafa);
        SetBirth(1990);
        (per.country, per.foot, per.kilo, per.length) = (data.ulke, Foots.B, 75, 180);
        (per.mainPos, per.playPos, per.number) = (data.mevki, [data.pozisyon], data.num);
        (per.contract, per.payment, per.price) = (1, 250_000, 1_000_000);
        per.quality = (data.teknik + data.hiz) / 2;
        per.qualityTech = data.teknik;
        per.qualitySpeed = Math.Clamp(data.hiz, MinSpeed, MaxSpeed);
        BuildDataProbs();
    }

    /// <summary>Fills the record from a JSON object that spells out every value.</summary>
    public void Load(JsonElement data)
    {
        var row = new TableRow(data);
        LoadPersonal(row);
        LoadAbilities(row);
        var stats = this.data.stats;
        (stats.matchCount, stats.goal, stats.assist) = (row.Number("mac_say"), row.Number("gol"), row.Number("asist"));
        (stats.cardState, stats.disabilityState) = (row.Number("k_durum"), row.Number("s_durum"));
    }

    /// <summary>Derives the physical values from speed, and the technical ones from technique and position.</summary>
    public void BuildDataProbs()
    {
        var (per, phys, tech) = (data.per, data.phys, data.tech);
        phys.speed = phys.acceleration = phys.agility = phys.balance = phys.jumping = phys.stamina = phys.fitness =
            phys.condition = Share(per.qualitySpeed, PhysicalPercent);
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

        int Skill(params ReadOnlySpan<int> percents) => Share(per.qualityTech, percents[(int)per.mainPos]);
    }

    private static int Share(int quality, int percent) =>
        (int)MathF.Round((float)quality * percent / 100, MidpointRounding.ToEven);

    private void SetBirth(int year) => (data.per.birth, data.per.age) = (year, DateTime.Now.Year - year);

    private void LoadPersonal(TableRow row)
    {
        var per = data.per;
        (per.id, per.team_id, per.name) = (row.Number("id"), row.Number("team_id"), row.Text("name"));
        SetBirth(row.Number("birth"));
        (per.state, per.contract, per.country) = (row.Number("state"), row.Number("contract"), row.Text("country"));
        (per.foot, per.kilo, per.length) = ((Foots)row.Number("foot"), row.Number("kilo"), row.Number("length"));
        (per.mainPos, per.number) = ((MainPos)row.Number("mainPos"), row.Number("number"));
        (per.payment, per.price) = (row.Number("payment"), row.Number("price"));
        foreach (string position in row.Text("playPos").Split('/', StringSplitOptions.RemoveEmptyEntries))
            per.playPos.Add((TacticPos)int.Parse(position, CultureInfo.InvariantCulture));
    }

    private void LoadAbilities(TableRow row)
    {
        var (phys, tech, mental) = (data.phys, data.tech, data.mental);
        (phys.speed, phys.acceleration) = (row.Number("speed"), row.Number("acceleration"));
        (phys.agility, phys.balance, phys.jumping) = (row.Number("agility"), row.Number("balance"), row.Number("jumping"));
        (phys.stamina, phys.fitness, phys.condition) = (row.Number("stamina"), row.Number("fitness"), row.Number("condition"));
        (tech.ballControl, tech.ballSteal) = (row.Number("ballControl"), row.Number("ballSteal"));
        (tech.dribbling, tech.tricking) = (row.Number("dribbling"), row.Number("tricking"));
        (tech.finishing, tech.shot, tech.pass) = (row.Number("finishing"), row.Number("shot"), row.Number("pass"));
        (tech.gkRate, tech.penalty, tech.freekick) = (row.Number("gkRate"), row.Number("penalty"), row.Number("freekick"));
        (mental.morale, mental.feel, mental.aggressive) = (row.Number("morale"), row.Number("feel"), row.Number("aggressive"));
    }
}
