/*
 * Renders a recipe by adding its strokes into one float buffer, then the echo, then folding the
 * buffer into a loop, and at last scaling it to 16-bit samples. Play sends each stroke through
 * wave shape, filters and envelope. The echo comes before the folding so that its tail also runs
 * into the loop's start. One random generator serves the strokes in turn, so their order affects
 * the noise.
 */
namespace Vornal.ContentCompiler;

/// <summary>Plays a recipe into samples. The same recipe always gives the same samples.</summary>
static class Synthesizer
{
    public const int SampleRate = 22050;

    const float VibratoHertz = 5.5f;
    const float EchoTail = 0.9f;
    const float Silence = 1e-6f;

    /// <summary>Delays with no common measure, so that the echoes blur into a hall instead of ringing.</summary>
    static readonly float[] EchoDelays = [0.043f, 0.059f, 0.073f, 0.097f];

    public static short[] Render(SoundRecipe recipe)
    {
        var strokes = recipe.Layers.SelectMany(voice => voice.Strokes().Select(stroke => (voice, stroke))).ToList();
        var end = strokes
            .Select(each => each.stroke.At + each.stroke.Length + each.voice.Release)
            .DefaultIfEmpty()
            .Max();
        // The two spare samples also keep the buffer from being empty when a recipe has no layers,
        // where Max below would throw.
        var mix = new float[Samples(end + (recipe.Echo > 0 ? EchoTail : 0)) + 2];
        // The fixed seed makes noise repeatable, which cached clips rely on.
        var random = new Random(1);
        foreach (var (voice, stroke) in strokes)
            Play(voice, stroke.Pitch, stroke.Length, mix.AsSpan(Samples(stroke.At)), random);
        if (recipe.Echo > 0)
            AddEcho(mix, recipe.Echo);
        if (recipe.Loop > 0)
            mix = Wrap(mix, Samples(recipe.Loop));

        // The smaller of two gains wins. With the default level and loudness, a peak of 0.5 allows
        // 1.7 and a loudest stretch of 0.1 asks for 1.4, so the peak ends at 0.7. The floor of
        // Silence prevents division by zero.
        var scale =
            short.MaxValue
            * Math.Min(
                recipe.Level / Math.Max(mix.Max(Math.Abs), Silence),
                recipe.Loudness / Math.Max(LoudnessOf(mix), Silence)
            );
        return Array.ConvertAll(mix, sample => (short)(sample * scale));
    }

    static int Samples(float seconds) => (int)(seconds * SampleRate);

    /// <summary>
    /// Measures fixed stretches of 2205 samples. A shorter last one is still divided by 2205, so a
    /// very brief sound counts as quieter.
    /// </summary>
    static float LoudnessOf(float[] mix) =>
        MathF.Sqrt(mix.Chunk(Samples(0.1f)).Max(stretch => stretch.Sum(sample => sample * sample)) / Samples(0.1f));

    static void Play(Voice voice, Interval pitch, float held, Span<float> mix, Random random)
    {
        var count = Math.Min(Samples(held + voice.Release), mix.Length);
        var (phase, lowOnce, lowTwice, rumble) = (0d, 0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var (time, share) = (i / (float)SampleRate, i / (float)count);
            // Vibrato is in semitones, and dividing by 12 turns it into octaves for the power of
            // two below.
            var wobble = voice.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time) / 12;
            // Phase counts cycles and is summed step by step, so a gliding pitch makes no jumps.
            // At 441 Hz each sample adds 0.02.
            phase += Glide(pitch, share) * MathF.Pow(2, wobble) / SampleRate;

            var sample = 0f;
            foreach (var (ratio, gain) in voice.Partials)
                sample += gain * Shape(voice.Wave, (float)(phase * ratio % 1), random);
            // Two passes in a row cut more steeply than one; each needs its own state.
            if (voice.LowPass is { } low)
                sample = Smooth(ref lowTwice, Smooth(ref lowOnce, sample, Glide(low, share)), Glide(low, share));
            // Taking away the low-passed copy leaves what lies above the cut-off.
            if (voice.HighPass is { } high)
                sample -= Smooth(ref rumble, sample, Glide(high, share));
            mix[i] += sample * voice.Gain * Envelope(voice, time, held);
        }
    }

    /// <summary>Even in pitch, as the ear hears it.</summary>
    static float Glide(Interval hertz, float share) =>
        hertz.From == hertz.To ? hertz.From : hertz.From * MathF.Pow(hertz.To / hertz.From, share);

    static float Shape(Wave wave, float phase, Random random) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Square => phase < 0.5f ? 1 : -1,
            Wave.Saw => 2 * phase - 1,
            _ => 2 * random.NextSingle() - 1,
        };

    /// <summary>
    /// Moves the state a fixed share of the way to the sample, about 57% at 3000 Hz. The caller
    /// keeps the state between samples.
    /// </summary>
    static float Smooth(ref float state, float sample, float cutOff) =>
        state += (sample - state) * (1 - MathF.Exp(-MathF.Tau * cutOff / SampleRate));

    /// <summary>
    /// Attack rises and release falls in straight lines, while decay is exponential. A zero attack
    /// or decay skips its division. Tremolo swings the gain between 0.2 and 1, and at zero leaves
    /// it at 1.
    /// </summary>
    static float Envelope(Voice voice, float time, float held)
    {
        var rise = time < voice.Attack ? time / voice.Attack : 1;
        var decay = voice.Decay > 0 ? MathF.Exp(-time / voice.Decay) : 1;
        var fall = time > held ? 1 - (time - held) / voice.Release : 1;
        return rise * decay * fall * (0.6f + 0.4f * MathF.Cos(MathF.Tau * voice.Tremolo * time));
    }

    static void AddEcho(float[] mix, float amount)
    {
        // The delay lines are fed from this copy, so one line's echoes do not enter the next.
        var dry = mix.ToArray();
        foreach (var delay in EchoDelays)
        {
            var line = new float[Samples(delay)];
            // Sets the loss per pass so that each line fades to 0.002 after EchoTail seconds,
            // whatever its delay: 0.073 s gives about 0.6.
            var feedback = MathF.Pow(0.002f, delay / EchoTail);
            var dull = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                // The line is a ring: the slot holds what went in one delay ago, and is read
                // before it is overwritten.
                ref var delayed = ref line[i % line.Length];
                mix[i] += delayed * amount / 2;
                delayed = dry[i] + Smooth(ref dull, delayed, 3000) * feedback;
            }
        }
    }

    static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        // In a loop of 22050 samples, sample 22060 is added to sample 10.
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }
}
