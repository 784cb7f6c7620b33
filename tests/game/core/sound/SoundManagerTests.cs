/*
 * Tests the sound manager at three depths: the category volumes that its switches set, the cues it
 * asks for, and the samples that come out of a mixer. The listening tests render sound by hand
 * instead of playing it, and each reading carries on in time from the last, so the order and
 * length of the readings matter.
 */
namespace LadleLane.Tests;

/// <summary>The switches, the music and the effects.</summary>
public sealed class SoundManagerTests : EngineFixture
{
    static SoundManager Sound => SoundManager.Instance;

    static (float Music, float Effects) Volumes => (AudioController.Category("Music").Volume, AudioController.Category("SFX").Volume);

    [Fact]
    public void The_switches_are_remembered_and_outlast_adverts_and_the_background()
    {
        // Set before the manager is created, which picks it up then. Off means a volume of 0.01,
        // not 0.
        Preferences.SetInt("Music", 0);
        Create();
        Assert.Equal((0.01f, 1f), Volumes);

        Sound.ToggleMusic();
        Sound.ToggleSound();
        Assert.Equal((1, 0), (Preferences.GetInt("Music"), Preferences.GetInt("Sound", 1)));
        Engine.SetBackground(true);
        Assert.Equal((0.01f, 0.01f), Volumes);
        // Muting while in the background must not stick: on return the volumes follow the switches
        // again, music at 1 and effects at 0.01.
        Sound.MuteMusicAndSFX();
        Engine.SetBackground(false);
        Assert.Equal((1f, 0.01f), Volumes);
    }

    [Fact]
    public void Every_sound_that_the_game_asks_for_has_a_score()
    {
        Create();
        List<AudioCue> cues = [];
        AudioController.Played += cues.Add;
        // Found by reflection, so a new method of this pattern is covered without a change here.
        var methods = typeof(SoundManager).GetMethods()
            .Where(m => m.Name.StartsWith("Play") && m.Name.EndsWith("SFX") && m.GetParameters() is []);
        Action[] requests =
        [
            .. methods.Select(method => method.CreateDelegate<Action>(Sound)),
            .. Enum.GetValues<Sfx>().Select(moment => (Action)(() => Sound.PlaySFX(moment))),
            .. Enumerable.Range(3, 3).Select(count => (Action)(() => Sound.PlayComboSFX(count))),
        ];
        foreach (var request in requests) request();

        // A request that plays nothing, or shares its item with another, brings the count below
        // the number of requests.
        Assert.Equal(requests.Length, cues.DistinctBy(cue => cue.Item).Count());
        var subItems = AudioController.Items.Values.SelectMany(item => item.SubItems);
        Assert.All(subItems, subItem => Assert.True(subItem.Clip!.Exists, subItem.Clip.Id));
    }

    [Fact]
    public void The_last_music_asked_for_is_the_one_heard_and_it_follows_its_switch()
    {
        using var mixer = Listen();
        ContentFiles.PackageFolder = key => ContentFiles.PathOf($"packages/{key}");
        Sound.PlayGamePlayMusic("W1R1/music");
        Sound.PlayGamePlayMusic("W9R9/music");
        // The second request leads to silence, not to the earlier track.
        Assert.Equal(0, Loudest(mixer, 1));

        Sound.PlayGamePlayMusic("W1R2/music");
        Assert.InRange(Loudest(mixer, 70), 0.3f, 0.5f);
        Sound.ToggleMusic();
        // This reading is thrown away to let the change of volume settle. After it, a peak of 0.3
        // to 0.5 at a volume of 0.01 gives 0.003 to 0.005, inside the range below.
        Loudest(mixer, 0.5f);
        Assert.InRange(Loudest(mixer, 2), 0.001f, 0.006f);
    }

    [Fact]
    public void Sounds_at_once_never_clip_and_repeats_do_not_pile_up()
    {
        using var mixer = Listen();
        // Ten coins at once peak no higher than 0.3, so the repeats are not added up.
        for (var i = 0; i < 10; i++) Sound.PlaySFX(Sfx.Coin);
        Assert.InRange(Loudest(mixer, 5), 0.2f, 0.3f);

        foreach (var moment in Enum.GetValues<Sfx>()) Sound.PlaySFX(moment);
        Assert.InRange(Loudest(mixer, 8), 0.9f, 0.96f);
        // The eight seconds above have let the effects run out, so only silence is left.
        Assert.Equal(0, Loudest(mixer, 1));
    }

    static void Create() => Scenes.Kept.AddChild(new SoundManager());

    Mixer Listen()
    {
        Create();
        var mixer = new Mixer();
        Frames();
        return mixer;
    }

    float Loudest(Mixer mixer, float seconds)
    {
        Frames();
        // The samples of the channels are interleaved, hence the product. The frames run first so
        // that pending requests reach the mixer.
        var output = new float[Mixer.Channels * (int)(Mixer.SampleRate * seconds)];
        mixer.Fill(output);
        return Samples.Peak(output);
    }
}
