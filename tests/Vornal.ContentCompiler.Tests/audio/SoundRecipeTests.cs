/*
 * Renders short sound recipes to 16-bit samples and measures pitch, level and length from the
 * samples themselves. Render reads the lines into a new book and returns its first sound.
 */
namespace Vornal.ContentCompiler.Tests;

public sealed class SoundRecipeTests
{
    [Fact]
    public void A_tune_sounds_its_notes_in_turn_at_the_stated_level()
    {
        var samples = Render(
            "voice flute sine release=0",
            "sound tune level=0.5 loudness=1",
            "  flute notes=A4,-,C#5:2 beat=1"
        );

        // One beat lasts a second, so each chunk is one beat. Counting the steps from below zero
        // to zero or above gives the cycles per second: 440 for A4, none for the rest, then 554
        // twice.
        var hertz = samples
            .Chunk(Synthesizer.SampleRate)
            .Take(4)
            .Select(second => second.Zip(second[1..]).Count(pair => pair is (< 0, >= 0)));
        Assert.All(hertz.Zip([440, 0, 554, 554]), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
        // Level 0.5 of the 16-bit range is 16384.
        Assert.InRange(samples.Max(), 16300, 16384);
    }

    [Fact]
    public void A_loop_has_its_exact_length_and_what_rings_past_its_end_comes_in_at_its_start()
    {
        var samples = Render("sound drone loop=1 loudness=1", "  sine at=0.8 length=0.4");

        Assert.Equal(Synthesizer.SampleRate, samples.Length);
        // The sine runs from 0.8 to 1.2 seconds, so its last 0.2 seconds wrap to the start, which
        // would be silent otherwise.
        Assert.True(samples[..100].Max() > 10000);
    }

    [Theory]
    [InlineData("  flute")]
    [InlineData("  sine pich=440")]
    [InlineData("  sine notes=H4")]
    [InlineData("  sine at=-1")]
    [InlineData("sound horn")]
    public void Mistakes_are_refused(string line) => Assert.Throws<FormatException>(() => Render("sound horn", line));

    static short[] Render(params string[] lines)
    {
        var book = new RecipeBook();
        Array.ForEach(lines, book.Read);
        return Synthesizer.Render(book.Sounds[0]);
    }
}
