namespace Kestmoor.Engine;

/// <summary>Writes a piece onto a track, section by section: each has its chords, and any number of lines over them.</summary>
public sealed class Score(Track track, Meter meter)
{
    readonly Dictionary<(Instrument, int Pitch, int Steps), Waveform> rendered = [];
    WhiteNoise touch = new(7);
    string[] progression = [];
    int firstBar;

    /// <summary>Begins the next section, with one chord to a bar: "Dm C Bb A".</summary>
    public Score Section(string chords)
    {
        firstBar += progression.Length;
        progression = Notation.Words(chords);
        return this;
    }

    /// <summary>A line from the section's first bar, written as <see cref="Notation"/> describes.</summary>
    public Score Melody(Instrument instrument, string notes, float gain, float pan = 0, int octave = 0)
    {
        foreach (var (start, steps, name) in Notation.Read(notes, meter.StepsPerBar))
            Strike(Note(instrument, Notation.Pitch(name) + 12 * octave, steps), 0, start, gain, pan);
        return this;
    }

    /// <summary>One bar's figure in chord tones ("1:2 5 3+5"), played on each chord with its root at or above a note.</summary>
    public Score Figure(Instrument instrument, string lowest, string figure, float gain, float pan = 0)
    {
        for (int bar = 0; bar < progression.Length; bar++)
        {
            foreach (var (start, steps, degree) in Notation.Read(figure, meter.StepsPerBar))
                Strike(Note(instrument, Notation.ChordTone(progression[bar], degree, Notation.Pitch(lowest)), steps), bar, start, gain, pan);
        }
        return this;
    }

    /// <summary>
    /// A drum's bars, repeated through the section: "X" is a stroke, "x" a soft one and "." a rest.
    /// The marks of a bar share it evenly, and "|" parts the bars.
    /// </summary>
    public Score Drum(Waveform drum, string pattern, float gain, float pan = 0)
    {
        string[] bars = pattern.Split('|');
        for (int bar = 0; bar < progression.Length; bar++)
        {
            string marks = bars[bar % bars.Length];
            for (int i = 0; i < marks.Length; i++)
            {
                if (marks[i] != '.') Strike(drum, bar, (float)i * meter.StepsPerBar / marks.Length, marks[i] == 'X' ? gain : gain / 2, pan);
            }
        }
        return this;
    }

    Waveform Note(Instrument instrument, int pitch, int steps)
    {
        if (!rendered.TryGetValue((instrument, pitch, steps), out var note))
            rendered[(instrument, pitch, steps)] = note = instrument(Notation.Hz(pitch), steps * meter.StepSeconds);
        return note;
    }

    // No two strokes are quite alike in weight or timing, as with a player's hands.
    void Strike(Waveform signal, int bar, float step, float gain, float pan)
    {
        float at = (firstBar + bar) * meter.BarSeconds + step * meter.StepSeconds + 0.004f * (1 + touch.Next());
        track.Add(signal, gain * (1 + 0.1f * touch.Next()), at, pan);
    }
}
