/*
 * Maps each command-line name to the method that writes one kind of asset, so a caller can look up
 * a single step or run through them all with the same AssetFolder.
 */
namespace Touchline.Content;

/// <summary>Every step of the tool by its command-line name. No step reads what another has written.</summary>
internal static class Steps
{
    /// <summary>
    /// Enumerates in the order written here, which a plain Dictionary would not promise.
    /// </summary>
    public static readonly OrderedDictionary<string, Action<AssetFolder>> All = new()
    {
        ["tables"] = TableWriter.Write,
        ["hud"] = HudIcons.Write,
        ["flags"] = FlagPainter.Write,
        ["crests"] = CrestPainter.Write,
        ["competitions"] = CompetitionPainter.Write,
        ["kits"] = KitPainter.Write,
        ["portraits"] = PortraitPainter.Write,
        ["trophies"] = Trophies.Write,
        ["icons"] = IconPainter.Write,
        ["levels"] = LevelPainter.Write,
        ["honours"] = HonoursPainter.Write,
        ["backdrops"] = BackdropPainter.Write,
        ["ground"] = GroundPainter.Write,
        ["sounds"] = SoundWriter.Write,
        ["faces"] = FacePainter.Write,
    };
}
