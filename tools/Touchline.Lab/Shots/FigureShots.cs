/*
 * Sets up three scenes in turn: a few poses, all the hairstyles, and one face with its eyes shut
 * and open. The first two use frozen mannequins and step the host once before the picture, while
 * the last uses a live player model, whose animation runs.
 */
namespace Touchline.Lab;

/// <summary>Footballers from close by.</summary>
public static class FigureShots
{
    public static void Take(Studio studio)
    {
        studio.StartScene(() => Mannequins.Set(new(0, 1.4f, -7), new(0.15f, 0.95f, 0), 20));
        Mannequins.Place(Anim.poz_dik_1, 0, new(-1.55f, 0, 0), 185);
        Mannequins.Place(Anim.poz_bekleyis, 0, new(-0.7f, 0, 0), 20, head: 6);
        Mannequins.Place(Anim.kosu, 0.25f, new(0.25f, 0, 0), 130, head: 4, skin: 2);
        Mannequins.GiveBall(Mannequins.Place(Anim.sut_sag_ayak, 0.15f, new(1.4f, 0, 0), 150, head: 7, skin: 1));
        studio.Host.Step();
        studio.Shoot("close-up");

        studio.StartScene(() => Mannequins.Set(new(0, 2.1f, -7), new(0, 1.45f, 0), 9.5f));
        for (int i = 0; i < Hairstyles.Count; i++)
        {
            // Four heads to a row, each row higher and further back than the last. Head 5 gives
            // column 1 and row 1, so x is -0.25, y is -0.03 and z is 0.5. The divisions are
            // whole-number ones.
            var place = new Vector3((i % 4 - 1.5f) * 0.5f, -0.5f + i / 4 * 0.47f, i / 4 * 0.5f);
            Mannequins.Place(Anim.poz_dik_1, 0, place, 205 - i % 3 * 30, head: i + 1, skin: i % 3);
        }
        studio.Host.Step();
        studio.Shoot("heads");

        studio.StartScene(() => Mannequins.Set(new(0, 1.75f, -7), new(0, 1.7f, 0), 4));
        var model = World.Add(ModelPlayer.Build("model").Node).Get<ModelPlayer>();
        model.Node.Angles = new Vector3(0, 195, 0);
        var player = new Player();
        player.data.per.head = 1;
        model.Load(player, DataManager.CreateTeam(1)!);
        model.Play("idle1", 1);
        // The two pictures rely on the blink: shut after 6 frames, open again 30 frames later.
        studio.Host.Step(6);
        studio.Shoot("eyes-shut");
        studio.Host.Step(30);
        studio.Shoot("eyes-open");
    }
}
