using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Audio;

namespace BingoTrails.App.Tests.Platform;

/// <summary>
/// Runs against whatever sound device this machine has: none in CI (the silent path), a real one on a desktop. Either
/// way nothing may throw into the game.
/// </summary>
[Collection("App")]
public class MonoGameAudioTests
{
    [Fact]
    public void VoicesComeOnlyFromADeviceAndNothingThrows()
    {
        var log = Log.StartCapture();
        using var audio = new MonoGameAudio();
        var clip = new AudioClip("beep", 1, 44100, Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.1f) * 0.2f).ToArray());

        var voice = audio.Play(clip, 0.5f, 1.5f, -0.3f, false, 0f);
        Assert.Equal(audio.IsAvailable, voice != null);
        Assert.Null(audio.Play(clip, 1f, 1f, 0f, false, 1f));     // starting past the end plays nothing
        var looped = audio.Play(clip, 1f, 1f, 0f, true, 1.05f);   // a loop wraps its start time round
        Assert.Equal(audio.IsAvailable, looped != null);

        if (!audio.IsAvailable)
        {
            Assert.Single(log, l => l.StartsWith("No sound device"));
            return;
        }
        Assert.True(voice!.IsPlaying);
        voice.Pause();
        Assert.False(voice.IsPlaying);
        voice.Resume();
        voice.Stop();
        Assert.False(voice.IsPlaying);
        voice.Volume = 0.2f; // setting a stopped voice is harmless
        audio.Update();
        Assert.True(looped!.IsPlaying);

        // More voices than the device has sources: the extra ones are refused, said once, and the device recovers.
        var many = Enumerable.Range(0, 400).Select(_ => audio.Play(clip, 0.1f, 1f, 0f, true, 0f)).ToList();
        Assert.Contains(many, v => v != null);
        Assert.Contains(many, v => v == null);
        Assert.Single(log, l => l.StartsWith("Too many sounds"));
        foreach (var v in many) v?.Stop();
        looped.Stop();
        audio.Update();
        Assert.NotNull(audio.Play(clip, 1f, 1f, 0f, false, 0f));
    }
}
