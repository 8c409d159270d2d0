namespace Touchline;

/// <summary>Dots the shape of a formation onto the "sketch" of the row whose "key" names it.</summary>
internal sealed class FormationSketch : Component
{
    private const float DotSize = 6;

    protected override void Start()
    {
        if (OwnControl.Data is not GridRow row)
            return;
        var (sketch, pitch) = (row.Child("sketch"), TacticsEditor.PitchRect);
        foreach (var point in Tactics.GetFormationPoints((Formation)row.intValue("key")))
        {
            sketch.Add(new Picture("dot", 0, 0, DotSize, DotSize)
            {
                Centre = (point.Coord - pitch.Position) / pitch.Size * sketch.Size,
                Skin = Skins.Pill,
                Colour = point.Color,
            });
        }
    }
}
