/*
 * Lays out the team card from top to bottom: crest, name, remaining substitutions and colour
 * legend. What can change during the match is set in Live callbacks that read User, Taktik and
 * TacticsEditor anew, so no state is kept here. Taktik.current must exist by the time the
 * callbacks of the pips run.
 */
namespace Touchline;

/// <summary>
/// The card beside the match's board: the team, the substitutions it has left, and what the markers' colours mean.
/// </summary>
internal static class DugoutCard
{
    private const float Inset = 24, PipSize = 48;

    /// <summary>
    /// One position stands for each group of roles. Its colour is asked from
    /// TacticsEditor.GetPosColor and not stored here, so the legend follows that method.
    /// </summary>
    private static readonly (TacticPos Position, string Name)[] Legend =
    [
        (TacticPos.FC, "Attack"), (TacticPos.AMC, "Attacking midfield"), (TacticPos.MC, "Midfield"),
        (TacticPos.DMC, "Holding midfield"), (TacticPos.DC, "Defence"), (TacticPos.GK, "Goalkeeper"),
    ];

    public static Panel Build(Rect area)
    {
        float width = area.Width - 2 * Inset;
        return Ui.Surface("team card", area.X, area.Y, area.Width, area.Height).With(
        [
            Ui.Icon("crest", area.Width / 2 - 56, 24, 112).Live(crest => crest.Image = User.team.logo),
            Ui.Text("team", Inset, 144, width, 36, Typo.Title.Centred.Sized(26)).Live(name => name.Text = User.team.ad),
            Ui.Rule(Inset, 196, width),
            Ui.Text("caption", Inset, 208, width, 24, Typo.Caption.Centred, "Substitutions left"),
            .. Enumerable.Range(0, Taktik.MostSubstitutions).Select(index => Pip(index, area.Width / 2)),
            Ui.Rule(Inset, 312, width),
            .. Legend.Select((line, index) => new Panel("legend", Inset + 24, 332 + 32 * index).With(
                new Picture("dot", 0, 8, 14, 14) { Skin = Skins.Pill }
                    .Live(dot => dot.Colour = TacticsEditor.GetPosColor(line.Position)),
                Ui.Text("meaning", 28, 0, width - 52, 30, Typo.Body.Sized(15).In(Theme.Muted), line.Name))),
        ]);
    }

    /// <summary>
    /// The term index - 1 centres a row of three: their left edges lie at middle - 84, - 24 and +
    /// 36, and the last ends at + 84. Another value of MostSubstitutions needs another offset. With
    /// two left, pips 0 and 1 are lit and pip 2 is faint.
    /// </summary>
    private static Panel Pip(int index, float middle) =>
        Ui.Surface("pip", middle - PipSize / 2 + (index - 1) * (PipSize + 12), 242, PipSize, PipSize, Skins.Pill)
            .With(Ui.Icon("icon", 11, 11, PipSize - 22, Icons.Swap).Tinted(Theme.Night))
            .Live(pip => pip.Colour =
                index < Taktik.current.SubstitutionsLeft ? Theme.Accent : Skins.Mist(0.25f));
}
