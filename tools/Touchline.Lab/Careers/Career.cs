using System.Globalization;

namespace Touchline.Lab;

/// <summary>
/// What became of one career. <paramref name="Outcome"/> is champion, runner-up, eliminated or the league rank;
/// <paramref name="Stage"/> is the phase in which it ended, or for a league the length of its season.
/// </summary>
public sealed record CareerReport(
    long Seed, string Org, bool Finished, string? Error, int Matches, int Reloads, int ReloadsDiffering,
    string? Outcome, string? Stage, int GoldenGoals);

/// <summary>One competition from the main menu to its end, with scores drawn by lot and restarts at random points.</summary>
public sealed class Career
{
    private const float ReloadChance = 0.15f, WalkOffChance = 0.04f;

    private readonly Dice _lot;
    private readonly Coach _coach;
    private readonly DataOrg _org;
    private readonly bool _isFullSeason;

    /// <summary>The user's chance to win a match. It differs between careers, so that they end at every stage.</summary>
    private readonly float _form;
    private int _matches, _reloads, _reloadsDiffering;

    private Career(long seed, DataOrg org, HeadlessHost host)
    {
        (_lot, _org, _coach) = (new Dice(seed * 7919), org, new Coach(host));
        _form = _lot.Range(0.35f, 0.95f);
        _isFullSeason = !IsClubCup && _lot.Range(0, 2) == 0;
    }

    private bool IsClubCup => _org.kod is Org.CL or Org.EL;

    /// <summary>Consecutive seeds take the organisations in turn.</summary>
    public static CareerReport Play(long seed)
    {
        using var host = new HeadlessHost(new TouchlineGame(), seed);
        var orgs = Offered(DataManager.CreateOrgs(TeamType.all));
        var org = orgs[(int)(((seed - 1) % orgs.Count + orgs.Count) % orgs.Count)];
        var career = new Career(seed, org, host);
        string? outcome = null, stage = null, error = null;
        try
        {
            career.Run();
            outcome = Outcome();
            stage = League.phase != Phase.none ? League.phase.ToString() : career._isFullSeason ? "full season" : "half season";
        }
        catch (Exception failure)
        {
            error = failure.ToString();
        }
        return new CareerReport(
            seed, org.kod, error is null, error, career._matches, career._reloads, career._reloadsDiffering,
            outcome, stage, career._coach.GoldenGoals);
    }

    /// <summary>The organisations on offer, in table order: the tiles of a new competition and the club cups.</summary>
    private static List<DataOrg> Offered(List<DataOrg> orgs)
    {
        var offered = orgs.FindAll(org => Org.Leagues.Contains(org.kod) || Org.Cups.Contains(org.kod) || org.IsClubCup);
        return offered.Count > 0 ? offered : throw new InvalidOperationException("The game offers no competition to play.");
    }

    private static string Outcome()
    {
        int rank = League.GetGroup(League.phase, User.team)!.GetTeamStats(User.team.id)!.num;
        return League.eliminated ? "eliminated"
            : rank == 1 ? "champion"
            : League.phase == Phase.final ? "runner-up"
            : rank.ToString(CultureInfo.InvariantCulture);
    }

    private void Run()
    {
        // The way into a club tournament is a league, won so as to be sure of the place.
        var first = IsClubCup ? FirstLeague() : _org;
        var teams = first.takim_tur == TeamType.club
            ? DataManager.CreateTeams(first.id)
            : DataManager.CreateTeams(TeamType.national, first.bolge);
        if (teams.Count == 0)
            throw new InvalidOperationException($"{first.ad} ({first.kod}) has no teams to choose from.");
        _coach.Start(first.kod, _lot.Pick(teams).ad, _isFullSeason);
        PlayOut(IsClubCup ? 1 : _form);
        if (Coach.Screen is Menu_SezonSonu)
            _coach.Next();
        if (IsClubCup || (_org.takim_tur == TeamType.national && _coach.IsInvited))
        {
            _coach.Enter(_org.kod switch { Org.CL => "org1", Org.EL => "org2", _ => "org" });
            PlayOut(_form);
        }
    }

    private DataOrg FirstLeague()
    {
        var leagues = Offered(DataManager.CreateOrgs(TeamType.club)).FindAll(org => org.IsLeague);
        return leagues.Count > 0 ? _lot.Pick(leagues) : throw new InvalidOperationException($"No league leads into {_org.ad}.");
    }

    private void PlayOut(float form)
    {
        while (true)
        {
            CompetitionAudit.Check();
            if (Happens(ReloadChance))
                Reload();
            if (League.eliminated || _coach.IsInvited || Coach.Screen is Menu_SezonSonu)
                return;
            if (Happens(WalkOffChance))
                WalkOff();
            int loser = _lot.Range(0, 3), winner = loser + _lot.Range(1, 3);
            var (own, against) = Happens(form) ? (winner, loser) : Happens(0.4f) ? (loser, loser) : (loser, winner);
            _coach.PlayOn(own, against, winsGoldenGoal: Happens(form));
            _matches++;
        }
    }

    private void Reload()
    {
        var before = (CompetitionAudit.Fingerprint(), Coach.Screen!.GetType(), _coach.IsInvited);
        _coach.Reload();
        _reloads++;
        if (before != (CompetitionAudit.Fingerprint(), Coach.Screen!.GetType(), _coach.IsInvited))
            _reloadsDiffering++;
    }

    private void WalkOff()
    {
        string before = CompetitionAudit.Fingerprint();
        _coach.KickOff();
        _coach.LeaveMatch();
        if (CompetitionAudit.Fingerprint() != before)
            throw new InvalidOperationException("A match that was left unfinished changed the competition.");
    }

    private bool Happens(float chance) => _lot.Range(0f, 1f) < chance;
}
