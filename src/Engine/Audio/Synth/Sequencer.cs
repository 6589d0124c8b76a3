namespace Vornex.Engine.Audio.Synth;

/// <summary>The voices that play one note.</summary>
public delegate Voice[] Instrument(float hz, float seconds);

/// <summary>
/// A step sequencer in bars of four beats. A pattern is a row of steps: a note ("C4", "F#3", "Bb2"), a chord ("C4+E4"),
/// "x" for a drum hit, "-" to hold the note before and "." for a rest. "|" only helps the reader. Patterns repeat to fill the piece.
/// </summary>
public sealed class Sequencer(float beatsPerMinute, int bars)
{
    const int BeatsPerBar = 4;

    IEnumerable<Voice> _voices = [];

    float Beat => 60 / beatsPerMinute;

    public static float Hz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note");

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone + accidental - 9) / 12f);
    }

    /// <summary>A run of notes outside any bar, for jingles.</summary>
    public static Voice[] Run(Instrument instrument, string pattern, float stepSeconds, float start = 0) =>
        [.. Play(instrument, Steps(pattern), stepSeconds, start, Steps(pattern).Length)];

    public Sequencer Track(Instrument instrument, string pattern, float gain = 1, int stepsPerBeat = 2, int fromBar = 0, int? toBar = null)
    {
        int stepCount = ((toBar ?? bars) - fromBar) * BeatsPerBar * stepsPerBeat;
        var notes = Play(instrument, Steps(pattern), Beat / stepsPerBeat, fromBar * BeatsPerBar * Beat, stepCount);
        _voices = _voices.Concat(notes.Select(voice => voice.Gain(gain)));
        return this;
    }

    public Sound ToSound() => new(_voices, bars * BeatsPerBar * Beat) { KeepsTime = true };

    static string[] Steps(string pattern) => pattern.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<Voice> Play(Instrument instrument, string[] steps, float stepSeconds, float start, int stepCount)
    {
        for (int i = 0; i < stepCount; i++)
        {
            string step = steps[i % steps.Length];
            if (step is "." or "-")
                continue;

            int length = 1;
            while (i + length < stepCount && steps[(i + length) % steps.Length] == "-")
                length++;

            foreach (var voice in step.Split('+').SelectMany(note => instrument(Hz(note == "x" ? "A4" : note), length * stepSeconds)))
                yield return voice.After(start + i * stepSeconds);
        }
    }
}
