namespace Touchline.Content;

/// <summary>Writes every sound at the level at which it should be heard beside the others.</summary>
internal static class SoundWriter
{
    public static void Write(AssetFolder assets)
    {
        foreach (var (name, track) in EffectSounds.Make())
            assets.Write($"sounds/{name}.wav", track.ToWave(channels: 1));

        foreach (var (name, track) in CrowdSounds.Make().Append(("menu_music", MenuMusic.Make())))
            assets.Write($"sounds/{name}.wav", track.ToWave(channels: 2));
    }
}
