namespace Brassvale.Engine;

/// <summary>A timbre: partials as (multiple of the pitch, loudness, decay per second), and optionally some hiss.</summary>
/// <param name="Bend">Semitones that the pitch slides over the note.</param>
/// <param name="Brightness">0 to 1: how much of the hiss's treble is let through.</param>
public sealed record Voice((float Ratio, float Gain, float Decay)[] Partials, float Attack = 0.004f, float Release = 0.08f,
    float Bend = 0, float Noise = 0, float NoiseDecay = 30, float Brightness = 0.3f);

/// <summary>Writes notes into a buffer. Notes that ring past the end of a loop wrap round, so the loop has no seam.</summary>
public sealed class Score(float seconds, bool loop = false)
{
    private const int Rate = SoundClip.SampleRate;
    private const string Letters = "C.D.EF.G.A.B";

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly System.Random _hiss = new(7);

    /// <summary>"A4" is 69; sharps and flats are written "F#5" and "Bb3".</summary>
    public static int PitchOf(string note) =>
        Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (note[^1] - '0' + 1) * 12;

    /// <summary>Plays steps separated by spaces: a note, notes joined by "+", "-" to hold and "." to rest.</summary>
    public Score Play(Voice voice, float start, float step, string notes, float gain = 1)
    {
        var steps = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[i].Split('+')) Note(voice, start + i * step, held * step, PitchOf(note), gain);
        }

        return this;
    }

    /// <summary>A soft repeat of everything so far, which stands in for a room.</summary>
    public Score Echo(float delay, float gain)
    {
        var dry = (float[])_samples.Clone();
        for (var i = 0; i < dry.Length; i++) Mix(i + (int)(delay * Rate), dry[i] * gain);
        return this;
    }

    /// <summary>The samples, scaled to a peak. A one-shot is faded out so that it cannot end on a click.</summary>
    public float[] Finish(float peak = 0.7f)
    {
        var scale = peak / _samples.Max(MathF.Abs);
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= scale * (loop ? 1 : MathF.Min((_samples.Length - 1 - i) / (0.02f * Rate), 1));
        return _samples;
    }

    private void Note(Voice voice, float start, float length, int pitch, float gain)
    {
        var (first, count) = ((int)(start * Rate), (int)((length + voice.Release) * Rate));
        float Envelope(int i) => gain * MathF.Min(i / (voice.Attack * Rate), 1) * MathF.Min((count - i) / (voice.Release * Rate), 1);
        var slide = Math.Pow(2, voice.Bend / 12.0 / count);
        foreach (var (ratio, loudness, decay) in voice.Partials)
        {
            var (phase, level, fade) = (0.0, loudness, MathF.Exp(-decay / Rate));
            var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) * ratio / Rate;
            for (var i = 0; i < count && level > 1e-4f; i++, phase += turn, turn *= slide, level *= fade)
                Mix(first + i, (float)Math.Sin(phase) * level * Envelope(i));
        }

        var hiss = 0f;
        for (var i = 0; i < count && voice.Noise > 0; i++)
        {
            hiss += (_hiss.Range(-1, 1) - hiss) * voice.Brightness;
            Mix(first + i, hiss * voice.Noise * MathF.Exp(-voice.NoiseDecay * i / Rate) * Envelope(i));
        }
    }

    private void Mix(int index, float value)
    {
        if (loop) _samples[index % _samples.Length] += value;
        else if (index < _samples.Length) _samples[index] += value;
    }
}
