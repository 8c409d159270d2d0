/*
 * Plays match after match, frame by frame, and films each action the first time that a player
 * shows its sign. The list of wanted films is shared by all the matches: a film leaves it once
 * taken, and the work ends when it is empty. Film then drives the same host onwards, so the match
 * goes on while its pictures are taken.
 */
namespace Touchline.Lab;

/// <summary>Close films of actions as they happen in a match, with the blends and the real ball.</summary>
public static class ActionShots
{
    /// <summary>
    /// An action that has not turned up in the first halves of this many matches is left without a
    /// film.
    /// </summary>
    private const int MostMatches = 6;

    private static readonly FilmStrip Strip = new(Columns: 8, Rows: 2, TileWidth: 240, TileHeight: 270);
    private static readonly Vector3 EyeOffset = new(-3, 3.2f, -10), Aim = new(0, 1.15f, 0);

    /// <summary>Each film's name, the frames between its pictures, and the sign that a player is worth filming.</summary>
    private static readonly (string Name, int Step, Func<BasePlayer, bool> Begins)[] Films =
    [
        ("dribble", 3, player => player.isBallDribbling && player.speed > 5 && player.lastAnim == Anim.top_sur_hizli),
        ("pass", 3, player => player.isBallDribbling && player.lastAnim == Anim.pas_ayak_ici_har),
        ("shot", 3, player => player.isBallDribbling && player.lastAnim is Anim.sut_sag_ayak_har or Anim.sut_sol_ayak_har),
        ("high-ball", 5, player => Game.ball.height > 3 && Game.ball.direction.Y < 0 && player.ballDistance < 2),
        ("tackle", 4, player => player.IsPlaying(Anim.top_calma)),
        ("slide", 4, player => player.IsPlaying(Anim.kayma)),
        ("dive", 6, player => player.IsPlaying() && player.lastAnim is >= Anim.k_ziplama_sag_2_1 and < Anim.k_top_kap_yer),
        ("catch", 8, player => player.isJumpAndBallControlling && player.lastAnim is >= Anim.k_top_al_1 and <= Anim.k_top_al_5),
        ("throw-in", 8, player => player.IsPlaying(Anim.tanc_durus)),
    ];

    public static void Take(Studio studio)
    {
        var wanted = Films.Where(film => studio.IsWanted(film.Name)).ToList();
        for (int seed = 1; seed <= MostMatches && wanted.Count > 0; seed++)
        {
            // The number of the match is also its seed, so each match runs differently. The eye is
            // added anew because every match has a host start of its own.
            var host = studio.Start(seed: seed);
            new MatchSetup(1, 2).Start(host);
            Stage.game.Visible = false;
            var eye = World.Add(new Node("action eye") { Components = [new Camera { FieldOfView = 20 }] });
            for (; wanted.Count > 0 && Game.system.state != GameState.HalfTime; host.Step())
            {
                // Goes over a copy, since a film is removed inside the loop. Filming moves the
                // match on, so the next film is judged by the players as they are after it.
                foreach (var film in wanted.ToList())
                {
                    if (Game.system.players.FirstOrDefault(film.Begins) is not { } player)
                        continue;
                    Film(studio, film.Name, film.Step, player, eye);
                    wanted.Remove(film);
                }
            }
        }
    }

    private static void Film(Studio studio, string name, int step, BasePlayer player, Node eye)
    {
        // A keeper dives along his goal line, so he is filmed from the pitch.
        var offset = player.isGkPlayer ? new Vector3(MathF.Sign(player.position.X) * -12, 3.2f, -3) : EyeOffset;
        Strip.Shoot(studio, name, tile =>
        {
            // The first tile takes no step, so it shows the very frame in which the sign was seen.
            // Sixteen tiles at a step of 3 end 45 frames later. The eye is placed again for each
            // tile, and so keeps up with the player.
            studio.Host.Step(tile == 0 ? 0 : step);
            eye.Position = player.position + offset;
            eye.LookAt(player.position + Aim);
        });
    }
}
