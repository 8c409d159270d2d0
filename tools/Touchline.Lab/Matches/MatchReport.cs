namespace Touchline.Lab;

/// <summary>How one match went. Pairs are home and away; the other counts are of both sides together.</summary>
public sealed record MatchReport
{
    public required long Seed { get; init; }

    public bool Finished { get; init; }

    /// <summary>The exception that ended the match early.</summary>
    public string? Error { get; init; }

    public int[] Strength { get; init; } = [0, 0];

    public int[] Goals { get; init; } = [0, 0];

    /// <summary>The goals that went in at -x and at +x.</summary>
    public int[] GoalsAtEnd { get; init; } = [0, 0];

    public int Shots { get; init; }

    public int OnTarget { get; init; }

    public int Passes { get; init; }

    /// <summary>The passes whose next touch was a team-mate's.</summary>
    public int PassesArrived { get; init; }

    public int Corners { get; init; }

    public int ThrowIns { get; init; }

    public int GoalKicks { get; init; }

    public int Fouls { get; init; }

    public int Offsides { get; init; }

    /// <summary>The restarts whose taker lost the ball, had it knocked away, or was fouled, before it left his foot.</summary>
    public int RestartsNotKicked { get; init; }

    /// <summary>Of those, the free kicks after an offside.</summary>
    public int OffsidesNotKicked { get; init; }

    /// <summary>Kicks, throws and first-time plays, the missed ones included.</summary>
    public int Kicks { get; init; }

    /// <summary>The kicks whose clip ended with the ball still the kicker's.</summary>
    public int KicksMissed { get; init; }

    /// <summary>The most seconds spent in one stoppage, or with the ball lying untouched in open play.</summary>
    public double LongestStall { get; init; }

    /// <summary>The most seconds of open play in which the ball stayed within 2 m of one spot, whoever had it.</summary>
    public double LongestStill { get; init; }

    /// <summary>As <see cref="LongestStill"/>, but a keeper's holding the ball in his hands breaks the spell.</summary>
    public double LongestStillOutOfHands { get; init; }

    /// <summary>
    /// The most seconds in which one player was told to run, faster than a walk, and stayed within 1.5 m of one spot. Poses,
    /// tackles, jumps and the wall are left out, and so is play that stands still for a replay or a pause.
    /// </summary>
    public double LongestHeldUp { get; init; }

    /// <summary>The frame in which that spell began, and the id of its player.</summary>
    public int[] LongestHeldUpAt { get; init; } = [0, 0];

    /// <summary>
    /// The spells of over a second in which a player was told to sprint, faster than 6 m/s, at a target that stayed within
    /// 1.5 m of where it was, and ran about, at over 1 m/s, within 1.5 m of one spot: running to and fro. Every spell counts,
    /// with the same things left out as above.
    /// </summary>
    public int Swings { get; init; }

    /// <summary>The frame in which the longest such spell began, and the id of its player.</summary>
    public int[] SwingsAt { get; init; } = [0, 0];

    /// <summary>The most seconds for which a player kept the wall's duty or one of its clips once play had resumed.</summary>
    public double LongestWallInPlay { get; init; }

    /// <summary>The least distance in metres between the centres of two players on their feet, outside frozen play.</summary>
    public double? ClosestBodies { get; init; }

    /// <summary>The frame in which they came that close, and the ids of the two.</summary>
    public int[] ClosestBodiesAt { get; init; } = [0, 0, 0];

    /// <summary>From the first line-up to the full-time screen, like the two figures below.</summary>
    public int Frames { get; init; }

    public double WallSeconds { get; init; }

    /// <summary>Of <see cref="WallSeconds"/>, the time that the lab spent watching the match rather than playing it.</summary>
    public double WatchSeconds { get; init; }

    public long BytesAllocated { get; init; }

    /// <summary>Of the positions of the ball and all players in every frame.</summary>
    public string Hash { get; init; } = "";
}
