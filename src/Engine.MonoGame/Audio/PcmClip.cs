namespace BingoTrails.Engine.MonoGame.Audio;

/// <summary>What a clip keeps in its platform handle: its samples as 16-bit PCM, converted once.</summary>
internal sealed class PcmClip
{
    public required byte[] Bytes { get; init; }

    public static PcmClip For(AudioClip clip)
    {
        if (clip.PlatformHandle is PcmClip known) return known;
        var made = new PcmClip { Bytes = Pcm16.FromFloat(clip.Samples) };
        clip.PlatformHandle = made;
        return made;
    }
}
