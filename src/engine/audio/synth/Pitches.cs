namespace Zorblets.Engine;

/// <summary>Pitches are counted in semitones from C0.</summary>
static class Pitches
{
    const string Letters = "C.D.EF.G.A.B";
    const int Octave = 12;
    const int ConcertA = 57;
    const float ConcertHertz = 440;

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static float Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"\"{name}\" is not a note.");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Letters.IndexOf(name[0]) + accidental + Octave * (name[^1] - '0');
    }

    public static float Hertz(float pitch) => ConcertHertz * MathF.Pow(2, (pitch - ConcertA) / Octave);
}
