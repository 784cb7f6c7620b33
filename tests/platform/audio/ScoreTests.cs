/*
 * Checks the path from score text to samples: ScoreReader turns text into a Score, and
 * Synthesiser.Perform turns that into interleaved stereo 16-bit data. The small tests put the
 * shared Tune header before one track line; at 120 beats a minute and 2 steps a beat, its two bars
 * of 4 steps last 2 seconds. AssertSeamless judges the seam of the score files that loop.
 */
namespace LadleLane.Tests;

/// <summary>The synthesiser and the scores.</summary>
public sealed class ScoreTests : EngineFixture
{
    const string Tune = "tempo 120\nsteps 2 bar 4\nchords C Am,G7\n";

    [Fact]
    public void Every_score_is_heard_without_clipping_and_starts_and_ends_or_loops_without_a_click()
    {
        var instruments = Instrument.ReadAll();
        var files = Directory.GetFiles(ContentFiles.Root, "*.score", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var score = Score.Read(file, instruments);
            var data = Synthesiser.Perform(score).Data;
            // The cast to int matters: Math.Abs on the short -32768 would overflow and throw.
            Assert.InRange(data.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.15f, 0.8f);
            Assert.Equal(!file.Contains("effects"), score.Loops);
            if (score.Loops) AssertSeamless(data);
            else Assert.All([data[0], data[1], data[^2], data[^1]], sample => Assert.InRange(sample, -60, 60));
        });
    }

    /// <summary>
    /// The first bar is only rests, so sound in the first 2000 values, 1000 stereo frames, can only
    /// be the tail of c3 carried round.
    /// </summary>
    [Fact]
    public void A_note_held_over_the_end_of_a_loop_rings_on_into_its_start()
    {
        var data = Synthesiser.Perform(Read(Tune + "track pad  . . . . | c3 - - - |")).Data;
        Assert.Equal(2 * Recording.FramesIn(2), data.Length);
        Assert.True(data[..2000].Max() > data.Max() / 4);
    }

    [Theory]
    [InlineData("c4", 261.6)]
    [InlineData("a5", 880)]
    [InlineData("bb2", 116.5)]
    public void Notes_are_in_tune(string note, double hertz)
    {
        var pitch = Harmony.Pitch(note);
        // A single partial rises through zero once a cycle, so the rises counted in exactly one
        // second give the pitch in hertz.
        var second = new Instrument { Partials = [1] }.Play(new(pitch, pitch, 1))[..Recording.Rate];
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), tolerance: 1.5);
    }

    [Fact]
    public void A_pattern_repeats_and_follows_the_chords()
    {
        // The third step of bar two falls under G7, so degree 3 gives 47 there, against 52 over C.
        var notes = Read(Tune + "phrase walk  1 -\n  3 . |\ntrack bass lowest=e2  @walk").Tracks[0].Notes;
        Assert.Equal(
            [(0, 48, 0.5f), (0.5, 52, 0.25f), (1, 45, 0.5f), (1.5, 47, 0.25f)],
            notes.Select(n => (n.Start, n.Tone.Pitch, n.Tone.Seconds)));
    }

    [Theory]
    [InlineData("track bass  c3 d3 e3 | f3", "is not 4 steps long")]
    [InlineData("track kazoo  c3 - - -", "kazoo")]
    [InlineData("track bass  h3 - - -", "'h3' is not a note")]
    [InlineData("track bass bars=2-3  1 - - -", "no bars 2-3")]
    [InlineData("track bass  @walk", "walk")]
    public void A_slip_of_the_pen_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Read(Tune + line)).Message);

    static Score Read(string text) => new ScoreReader(Instrument.ReadAll()).Read(text);

    static void AssertSeamless(short[] data)
    {
        Assert.True(data.Length / 2 >= Recording.FramesIn(30), "The loop is too short.");
        foreach (var ear in (int[])[0, 1])
        {
            // The modulo takes the frame after the last one to frame 0, so Step(end) is the jump
            // heard at the seam.
            int Step(int frame) => Math.Abs(data[(2 * frame + ear) % data.Length] - data[2 * frame - 2 + ear]);
            var end = data.Length / 2;
            Assert.InRange(Step(end), 0, Enumerable.Range(end - 200, 200).Max(Step) * 1.5 + 2);
        }
    }
}
