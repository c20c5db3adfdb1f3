/*
 * Tests how a mixer is built from a JSON record and how its group volumes behave. Exposed
 * parameters are the names through which SetFloat and GetFloat reach a group's volume in decibels,
 * and a group's effective gain is its own gain multiplied by those of its ancestors. Inconsistent
 * records must fail with InvalidDataException.
 */
namespace BingoTrails.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// SFX names no parent and must land under Master; its -6 dB start is what the gain and
    /// unchanged-volume checks rely on.
    /// </summary>
    private const string Json = """
        {"Name":"Main","Groups":[
          {"Name":"Master"},
          {"Name":"Music","Parent":"Master","Exposed":"Volume_Music"},
          {"Name":"SFX","Exposed":"Volume_SFX","Volume":-6},
          {"Name":"Caller","Parent":"SFX","Exposed":"Volume_VO"}]}
        """;

    [Fact]
    public void Json_record_builds_the_group_tree_and_its_parameters()
    {
        var mixer = AudioMixer.FromJson(Json);
        Assert.Equal("Main", mixer.Name);
        var caller = mixer.FindGroup("Caller")!;
        Assert.Same(mixer.FindGroup("SFX"), caller.Parent);
        Assert.Same(mixer.Master, mixer.FindGroup("Music")!.Parent);
        Assert.Same(mixer.Master, mixer.FindGroup("SFX")!.Parent);
        Assert.Null(mixer.FindGroup("Voice"));

        Assert.True(mixer.SetFloat("Volume_VO", -6f));
        Assert.False(mixer.SetFloat("Master", 0f)); // a group name is not a parameter
        Assert.True(mixer.GetFloat("Volume_VO", out var db));
        Assert.Equal(-6f, db);
        // Caller and its parent SFX both stand at -6 dB and Master at 0 dB, so the gain is about
        // 0.501 * 0.501 = 0.251.
        Assert.Equal(Mathf.DbToLinear(-6f) * Mathf.DbToLinear(-6f), caller.EffectiveGain, 5);

        // -80 dB counts as exact silence, not as the 0.0001 the decibel formula gives, and it
        // carries down to descendants.
        mixer.Master.VolumeDb = -80f;
        Assert.Equal(0f, caller.EffectiveGain);
    }

    [Fact]
    public void Unknown_parameters_are_reported_by_false_and_change_nothing()
    {
        var mixer = AudioMixer.FromJson(Json);
        Assert.False(mixer.SetFloat("Volume_Ambience", -20f));
        Assert.False(mixer.GetFloat("Volume_Ambience", out var db));
        Assert.Equal(0f, db);
        Assert.All(mixer.Groups, g => Assert.Equal(g.Name == "SFX" ? -6f : 0f, g.VolumeDb));
    }

    [Theory]
    [InlineData(-200f, -80f)]
    [InlineData(50f, 20f)]
    [InlineData(float.NaN, -3f)]
    public void Volumes_stay_within_silence_and_plus_twenty_decibels(float set, float expected)
    {
        var mixer = new AudioMixer("m");
        mixer.ExposeParameter("v", mixer.AddGroup("g"));
        // Sets a known value first, so the NaN row can show that it survives: -200 and 50 are
        // clamped, while NaN is ignored.
        mixer.SetFloat("v", -3f);
        mixer.SetFloat("v", set);
        mixer.GetFloat("v", out var db);
        Assert.Equal(expected, db);
    }

    [Theory]
    [InlineData("""{"Groups":[{"Name":"Music","Parent":"Voice"}]}""", "parent 'Voice'")]
    [InlineData("""{"Groups":[{"Name":"Music"},{"Name":"Music"}]}""", "already has a group 'Music'")]
    [InlineData("""{"Groups":[{"Name":"A","Exposed":"V"},{"Name":"B","Exposed":"V"}]}""", "exposed twice")]
    [InlineData("""{"Groups":[{"Name":"Master","Parent":"Music"}]}""", "master group cannot have a parent")]
    public void Inconsistent_records_are_refused_with_the_reason(string json, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => AudioMixer.FromJson(json));
        Assert.Contains(reason, e.Message);
    }
}
