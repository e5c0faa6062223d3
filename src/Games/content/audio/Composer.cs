/*
 * Compose runs one Composer per track: the melody for the whole form first, then chords, bass and
 * drums bar by bar, all added to one arrangement. A section is eight bars, and its letter looks up
 * the chords and groove, so every letter in the form needs entries there. Both passes draw from
 * one seeded random source. An extra draw anywhere therefore changes the notes or velocities that
 * follow it, even in other parts.
 */
namespace Zekt.Games.Content.Audio;

/// <summary>
/// Writes a track's notes from its style: a melody made of repeated and varied motifs, chords and
/// bass that follow each bar's chord, and drums from the section's groove. Everything random comes
/// from the style's seed.
/// </summary>
internal sealed partial class Composer
{
    readonly TrackStyle style;
    readonly RandomSource rng;
    readonly Arrangement arrangement = new();

    Composer(TrackStyle style)
    {
        this.style = style;
        rng = new RandomSource(style.Seed);
    }

    public static Arrangement Compose(TrackStyle style)
    {
        var composer = new Composer(style);
        composer.WriteMelody();
        composer.WriteAccompaniment();
        return composer.arrangement;
    }

    int Bpb => style.BeatsPerBar;

    void WriteAccompaniment()
    {
        for (int section = 0; section < style.Form.Length; section++)
        {
            char letter = style.Form[section];
            int[] chords = style.Chords[letter];
            for (int bar = 0; bar < 8; bar++)
            {
                double start = (section * 8 + bar) * Bpb;
                int chord = chords[bar];
                // The bass needs the chord it is heading for. After a section's last bar that is
                // the first chord of the next section, and the final section wraps round to the
                // first.
                int next = bar + 1 < 8 ? chords[bar + 1] : style.Chords[style.Form[(section + 1) % style.Form.Length]][0];
                WriteChords(start, chord);
                WriteBass(start, chord, next);
                // The fill, if the style has one, replaces the groove in the eighth bar of each
                // section.
                var groove = bar == 7 && style.Fill != null ? style.Fill : style.Grooves[letter];
                foreach (var hit in groove.Bar(start))
                    arrangement.Drums.Add(hit with { Velocity = Humanize(hit.Velocity) });
            }
        }
    }

    void WriteChords(double start, int chord)
    {
        int[] notes = style.Key.Voicing(chord, style.Sevenths, style.ChordLow);
        // The pad is a layer of its own, an octave below the chords, and sounds whatever harmony
        // style is chosen.
        if (style.PadInstrument != null)
            foreach (int n in style.Key.Voicing(chord, style.Sevenths, style.ChordLow - 12))
                arrangement.Pad.Add(new NoteEvent(start, Bpb, n, 0.5f));
        switch (style.Harmony)
        {
            case HarmonyStyle.Pad:
                foreach (int n in notes) arrangement.Chords.Add(new NoteEvent(start, Bpb, n, 0.55f));
                break;
            case HarmonyStyle.Arpeggio:
                int[] order = ArpeggioOrder(notes);
                // Notes start half a beat apart but last 0.9 beats, so neighbours overlap. The
                // order repeats when the bar has more steps than it has notes.
                for (int step = 0; step < Bpb * 2; step++)
                    arrangement.Chords.Add(new NoteEvent(start + step * 0.5, 0.9, order[step % order.Length], Humanize(step % 2 == 0 ? 0.62f : 0.5f)));
                break;
            case HarmonyStyle.Offbeat:
                for (int beat = 0; beat < Bpb; beat++)
                    foreach (int n in notes) arrangement.Chords.Add(new NoteEvent(start + beat + 0.5, 0.3, n, Humanize(0.5f)));
                break;
            case HarmonyStyle.Afterbeat:
                // Starting at 1 leaves the first beat free of chords.
                for (int beat = 1; beat < Bpb; beat++)
                    foreach (int n in notes) arrangement.Chords.Add(new NoteEvent(start + beat, 0.4, n, Humanize(0.5f)));
                break;
            case HarmonyStyle.Sequence:
                // The chord followed by its copy an octave up, cycled in sixteenths.
                int[] run = notes.Concat(notes.Select(n => n + 12)).ToArray();
                for (int step = 0; step < Bpb * 4; step++)
                    arrangement.Chords.Add(new NoteEvent(start + step * 0.25, 0.2, run[step % run.Length], Humanize(step % 4 == 0 ? 0.6f : 0.42f)));
                break;
        }
    }

    /// <summary>
    /// Goes up to the octave and back without repeating either end, so the loop has no doubled
    /// note: 60, 64, 67 gives 60, 64, 67, 72, 67, 64.
    /// </summary>
    static int[] ArpeggioOrder(int[] notes)
    {
        var up = notes.Append(notes[0] + 12).ToList();
        var down = up.Skip(1).Take(up.Count - 2).Reverse();
        return up.Concat(down).ToArray();
    }

    void WriteBass(double start, int chord, int nextChord)
    {
        int root = BassNote(style.Key.Note(chord));
        int fifth = BassNote(style.Key.Note(chord + 4));
        // Folding into the bass octave can put the fifth under the root. With BassLow 36, root 43
        // has its fifth folded to 38, and this lifts it to 50.
        if (fifth < root) fifth += 12;
        var bass = arrangement.Bass;
        switch (style.Bass)
        {
            case BassStyle.Roots:
                bass.Add(new NoteEvent(start, Bpb, root, 0.8f));
                break;
            case BassStyle.RootFifth:
                // In three-beat bars the fifth comes on the third beat, as an even split would
                // fall between beats.
                double half = Bpb == 3 ? 2 : Bpb / 2.0;
                bass.Add(new NoteEvent(start, half * 0.95, root, 0.8f));
                bass.Add(new NoteEvent(start + half, (Bpb - half) * 0.95, fifth, 0.7f));
                break;
            case BassStyle.Eighths:
                for (int step = 0; step < Bpb * 2; step++)
                {
                    int note = step == Bpb * 2 - 1 ? root + 12 : root;
                    bass.Add(new NoteEvent(start + step * 0.5, 0.4, note, Humanize(step % 2 == 0 ? 0.85f : 0.65f)));
                }
                break;
            case BassStyle.Walking:
                int target = BassNote(style.Key.Note(nextChord));
                // Leads into the next bar from a semitone below its root or a whole tone above.
                // The three-beat line leaves this note out, though the random draw still happens.
                int approach = rng.Value() < 0.5f ? target - 1 : target + 2;
                int[] line = Bpb == 3 ? new[] { root, fifth, root + 12 } : new[] { root, root + 12, fifth, approach };
                for (int beat = 0; beat < line.Length; beat++)
                    bass.Add(new NoteEvent(start + beat, 0.6, line[beat], Humanize(beat == 0 ? 0.85f : 0.7f)));
                break;
        }
    }

    /// <summary>
    /// Shifts by octaves into the twelve semitones from BassLow up, which keeps the note name: with
    /// BassLow 36, 60 becomes 36 and 35 becomes 47.
    /// </summary>
    int BassNote(int midi)
    {
        while (midi < style.BassLow) midi += 12;
        while (midi >= style.BassLow + 12) midi -= 12;
        return midi;
    }

    /// <summary>
    /// Varies a velocity by up to 7% either way. The clamp matters for drum accents, which start at
    /// 1 and could go above it.
    /// </summary>
    float Humanize(float velocity) => Math.Clamp(velocity * (0.93f + 0.14f * rng.Value()), 0f, 1f);
}
