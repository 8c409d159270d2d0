namespace Touchline;

/// <summary>A league match in the data format before <see cref="DataMatch"/>. Nothing uses it; it keeps that format readable.</summary>
public static class Match2
{
    /// <summary>The match, its league, its week and the weather.</summary>
    public static int id, lig_id, hafta, hava;

    /// <summary>The two teams and their goals.</summary>
    public static int t1_id, t2_id, t1_skor, t2_skor;

    /// <summary>The home side's points for a win, a draw, a defeat and a goal.</summary>
    public static int t1_gal_puan, t1_ber_puan, t1_mal_puan, t1_skor_puan;

    /// <summary>The same for the away side.</summary>
    public static int t2_gal_puan, t2_ber_puan, t2_mal_puan, t2_skor_puan;

    public static void Load(TableRow data)
    {
        (id, lig_id, hafta, hava) = (data.Number("id"), data.Number("lig_id"), data.Number("hafta"), data.Number("hava"));
        (t1_id, t1_skor, t1_gal_puan, t1_ber_puan, t1_mal_puan, t1_skor_puan) = Side(data, "t1_");
        (t2_id, t2_skor, t2_gal_puan, t2_ber_puan, t2_mal_puan, t2_skor_puan) = Side(data, "t2_");
    }

    private static (int, int, int, int, int, int) Side(TableRow data, string side) => (
        data.Number(side + "id"), data.Number(side + "skor"),
        data.Number(side + "gal_puan"), data.Number(side + "ber_puan"), data.Number(side + "mal_puan"), data.Number(side + "skor_puan"));
}
