/*
 * Writes the lead line, and the optional counter line, section by section over the style's form.
 * The first time a letter appears, Phrase composes eight bars for it: a two-bar motif, its shifted
 * copy, two freer bars and a two-bar cadence. Later appearances reuse those notes up to the
 * cadence, which Reanswer composes afresh. Pitches stay scale degrees until WriteMelody turns them
 * into notes of the key. The field current carries the last degree from step to step, and all
 * choices draw from the shared random source, so the order of calls shapes the tune.
 */
namespace Zekt.Games.Content.Audio;

internal sealed partial class Composer
{
    /// <summary>One melody note of a phrase: beat from the phrase start, length, scale degree.</summary>
    readonly record struct PhraseNote(double Beat, double Length, int Degree, float Velocity);

    /// <summary>
    /// The degree the line stands on; the next note is chosen relative to it, also across bar and
    /// section borders.
    /// </summary>
    int current;

    void WriteMelody()
    {
        current = (style.MelodyLow + style.MelodyHigh) / 2;
        var phrases = new Dictionary<char, List<PhraseNote>>();
        var seen = new Dictionary<char, int>();
        for (int section = 0; section < style.Form.Length; section++)
        {
            char letter = style.Form[section];
            if (!phrases.TryGetValue(letter, out var phrase))
                phrases[letter] = phrase = Phrase(style.Chords[letter]);
            // On a letter's first appearance this leaves repeat at 0, which selects the stored
            // phrase unchanged.
            seen.TryGetValue(letter, out int repeat);
            seen[letter] = repeat + 1;
            // A repeated section keeps its tune but answers with a new ending.
            var notes = repeat == 0 ? phrase : Reanswer(phrase, style.Chords[letter]);
            double start = section * 8 * Bpb;
            foreach (var n in notes)
            {
                var note = new NoteEvent(start + n.Beat, n.Length * style.MelodyGate, style.Key.Note(n.Degree), n.Velocity);
                arrangement.Lead.Add(note);
                // The interval is added to the degree before the key maps it, so the counter line
                // stays in the key instead of running a fixed number of semitones away.
                if (style.CounterInstrument != null && style.CounterSections.Contains(letter))
                    arrangement.Counter.Add(note with { Midi = style.Key.Note(n.Degree + style.CounterInterval), Velocity = n.Velocity * 0.8f });
            }
        }
    }

    /// <summary>
    /// Needs chords for eight bars, and at least one sounding note in the two cells of the motif,
    /// since motif[0] anchors the shift.
    /// </summary>
    List<PhraseNote> Phrase(int[] chords)
    {
        double[] a = Pick(style.RhythmCells), b = Pick(style.RhythmCells);
        var notes = new List<PhraseNote>();
        var motif = WalkBars(notes, 0, new[] { a, b }, chords);
        // Bars 3-4 repeat the motif's shape from a chord tone of their own chord.
        int shift = Scale.NearestChordTone(motif[0].Degree + (rng.Value() < 0.5f ? 1 : -1), chords[2], style.Sevenths, true) - motif[0].Degree;
        // WalkBars returned the motif as its own list, so notes can grow while it is being read.
        foreach (var n in motif) notes.Add(n with { Beat = n.Beat + 2 * Bpb, Degree = Fold(n.Degree + shift) });
        current = notes[^1].Degree;
        // Bar 5 takes up the motif's first rhythm again, which ties the freer bars to the opening.
        WalkBars(notes, 4, new[] { a, Pick(style.RhythmCells) }, chords);
        notes.AddRange(Cadence(6, chords, notes[^1].Degree));
        return notes;
    }

    List<PhraseNote> Reanswer(List<PhraseNote> phrase, int[] chords)
    {
        double cut = 6 * Bpb;
        // ToList makes a new list, so the phrase kept for this letter is not altered by the new
        // ending.
        var notes = phrase.Where(n => n.Beat < cut).ToList();
        current = notes[^1].Degree;
        notes.AddRange(Cadence(6, chords, current));
        return notes;
    }

    /// <summary>
    /// Fills one bar per cell. A positive entry is a note of that many beats and a negative one a
    /// rest: { 1, -1, 2 } sounds at beats 0 and 2.
    /// </summary>
    List<PhraseNote> WalkBars(List<PhraseNote> into, int firstBar, double[][] cells, int[] chords)
    {
        var written = new List<PhraseNote>();
        for (int i = 0; i < cells.Length; i++)
        {
            int bar = firstBar + i;
            double pos = 0;
            foreach (double cell in cells[i])
            {
                double length = Math.Abs(cell);
                if (cell > 0)
                {
                    current = NextDegree(pos, chords[bar]);
                    var note = new PhraseNote(bar * Bpb + pos, length, current, Accent(pos));
                    written.Add(note);
                    into.Add(note);
                }
                pos += length;
            }
        }
        return written;
    }

    /// <summary>Two closing bars: a free bar then a cell that lands on the root of the last chord.</summary>
    IEnumerable<PhraseNote> Cadence(int firstBar, int[] chords, int from)
    {
        current = from;
        var notes = new List<PhraseNote>();
        double pos = 0;
        foreach (double cell in Pick(style.RhythmCells))
        {
            if (cell > 0)
            {
                current = NextDegree(pos, chords[firstBar]);
                notes.Add(new PhraseNote(firstBar * Bpb + pos, Math.Abs(cell), current, Accent(pos)));
            }
            pos += Math.Abs(cell);
        }
        double[] ending = Pick(style.CadenceCells);
        pos = 0;
        int last = chords[firstBar + 1];
        for (int i = 0; i < ending.Length; i++)
        {
            double length = Math.Abs(ending[i]);
            if (ending[i] > 0)
            {
                // Only the closing entry is drawn to the root; earlier ones move as in any other
                // bar.
                current = i == ending.Length - 1 ? NearestRoot(current, last) : NextDegree(pos, last);
                notes.Add(new PhraseNote((firstBar + 1) * Bpb + pos, length, current, Accent(pos)));
            }
            pos += length;
        }
        return notes;
    }

    /// <summary>
    /// Strong beats land on a chord tone near the current degree, while other positions move freely
    /// by scale steps.
    /// </summary>
    int NextDegree(double pos, int chord)
    {
        bool strong = pos == 0 || (Bpb == 4 && pos == 2);
        if (strong)
        {
            int nudge = rng.Range(-1, 2);
            return Fold(Scale.NearestChordTone(current + nudge, chord, style.Sevenths, rng.Value() < 0.5f));
        }
        // Repeated entries act as weights: six of the eleven are single steps, so leaps of three
        // stay rare.
        int[] steps = { -2, -1, -1, -1, 1, 1, 1, 2, 0, 3, -3 };
        return Fold(current + steps[rng.Range(0, steps.Length)]);
    }

    /// <summary>
    /// Searches outwards for a degree a multiple of seven away from the chord's root. From degree 5
    /// with chord 0 it tries 5, 4, 6, 3, then takes 7. Three steps are enough, as roots lie seven
    /// apart.
    /// </summary>
    int NearestRoot(int degree, int chord)
    {
        int best = degree;
        for (int d = 0; d < 4; d++)
        {
            if ((degree - d - chord) % 7 == 0) { best = degree - d; break; }
            if ((degree + d - chord) % 7 == 0) { best = degree + d; break; }
        }
        return Fold(best);
    }

    /// <summary>Reflects a degree back into the melody's range.</summary>
    int Fold(int degree)
    {
        // With a range of 0 to 9, degree 11 becomes 7 and -2 becomes 2. The Max and Min stop a far
        // overshoot from leaving by the other side.
        if (degree > style.MelodyHigh) degree = Math.Max(style.MelodyLow, 2 * style.MelodyHigh - degree);
        if (degree < style.MelodyLow) degree = Math.Min(style.MelodyHigh, 2 * style.MelodyLow - degree);
        return degree;
    }

    float Accent(double pos) => Humanize(pos == 0 ? 0.85f : pos == Math.Floor(pos) ? 0.72f : 0.62f);

    double[] Pick(double[][] cells) => cells[rng.Range(0, cells.Length)];
}
