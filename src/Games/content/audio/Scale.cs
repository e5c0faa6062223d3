namespace Zekt.Games.Content.Audio;

/// <summary>
/// A key: a root note and the seven steps of a mode. Melodies and chords are written in scale
/// degrees (0 = root, 7 = the root an octave up) and turned into notes here.
/// </summary>
internal sealed record Scale(int Root, int[] Steps)
{
    public static readonly int[] Major = { 0, 2, 4, 5, 7, 9, 11 };
    public static readonly int[] Minor = { 0, 2, 3, 5, 7, 8, 10 };
    /// <summary>Minor with a raised sixth: cooler, less mournful.</summary>
    public static readonly int[] Dorian = { 0, 2, 3, 5, 7, 9, 10 };
    /// <summary>Major with a raised fourth: bright and floating.</summary>
    public static readonly int[] Lydian = { 0, 2, 4, 6, 7, 9, 11 };

    public int Note(int degree)
    {
        int octave = FloorDiv(degree, 7);
        return Root + 12 * octave + Steps[degree - 7 * octave];
    }

    /// <summary>Whether <paramref name="degree"/> belongs to the triad (or seventh chord) on <paramref name="chord"/>.</summary>
    public static bool InChord(int degree, int chord, bool seventh)
    {
        int d = degree - chord;
        d -= 7 * FloorDiv(d, 7);
        return d is 0 or 2 or 4 || (seventh && d == 6);
    }

    /// <summary>The chord tone nearest <paramref name="degree"/>; ties go up or down by <paramref name="up"/>.</summary>
    public static int NearestChordTone(int degree, int chord, bool seventh, bool up)
    {
        for (int distance = 0; distance < 4; distance++)
        {
            int first = up ? degree + distance : degree - distance;
            int second = up ? degree - distance : degree + distance;
            if (InChord(first, chord, seventh)) return first;
            if (InChord(second, chord, seventh)) return second;
        }
        return degree;
    }

    /// <summary>Notes of the chord on <paramref name="chord"/>, each moved into the octave starting at <paramref name="low"/>.</summary>
    public int[] Voicing(int chord, bool seventh, int low)
    {
        int count = seventh ? 4 : 3;
        var notes = new int[count];
        for (int i = 0; i < count; i++)
        {
            int n = Note(chord + 2 * i);
            while (n < low) n += 12;
            while (n >= low + 12) n -= 12;
            notes[i] = n;
        }
        Array.Sort(notes);
        return notes;
    }

    static int FloorDiv(int a, int b) => a >= 0 ? a / b : -((-a + b - 1) / b);
}
