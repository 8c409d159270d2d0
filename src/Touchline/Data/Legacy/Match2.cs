namespace Touchline;

/// <summary>
/// A league match in the data format before <see cref="DataMatch"/>. Nothing uses it; it keeps that format readable.
/// </summary>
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
        id = data.Number("id");
        lig_id = data.Number("lig_id");
        hafta = data.Number("hafta");
        hava = data.Number("hava");
        t1_id = data.Number("t1_id");
        t2_id = data.Number("t2_id");
        t1_skor = data.Number("t1_skor");
        t2_skor = data.Number("t2_skor");
        t1_gal_puan = data.Number("t1_gal_puan");
        t1_ber_puan = data.Number("t1_ber_puan");
        t1_mal_puan = data.Number("t1_mal_puan");
        t1_skor_puan = data.Number("t1_skor_puan");
        t2_gal_puan = data.Number("t2_gal_puan");
        t2_ber_puan = data.Number("t2_ber_puan");
        t2_mal_puan = data.Number("t2_mal_puan");
        t2_skor_puan = data.Number("t2_skor_puan");
    }
}
