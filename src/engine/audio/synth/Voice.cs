using System.Globalization;

namespace Zorblets.Engine;

/// <summary>An instrument and its place in the mix. Times are in seconds, pitches in semitones.</summary>
sealed record Voice
{
    /// <summary>Sine waves, as multiples of the note's frequency.</summary>
    public (float Ratio, float Level)[] Partials { get; init; } = [];

    /// <summary>The level of a band of noise around the note.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow that band is: 1 hisses, 10 whistles.</summary>
    public float Focus { get; init; } = 1;

    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.1f;

    /// <summary>How much sooner the higher partials die away, as they do in anything struck or plucked.</summary>
    public float Damp { get; init; }

    /// <summary>How far off its pitch a note begins.</summary>
    public float Bend { get; init; }

    public float Vibrato { get; init; }

    /// <summary>The pitch of a drum stroke.</summary>
    public float Pitch { get; init; } = Pitches.Parse("C4");

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How much goes to the reverberation.</summary>
    public float Room { get; init; }

    /// <summary>This voice with one setting, such as "decay=0.2", changed.</summary>
    public Voice With(string setting) => setting.Split('=') switch
    {
        ["partials", var list] => this with { Partials = [.. list.Split(',').Select(Partial)] },
        ["noise", var value] => this with { Noise = Number(value) },
        ["focus", var value] => this with { Focus = Number(value) },
        ["attack", var value] => this with { Attack = Number(value) },
        ["decay", var value] => this with { Decay = Number(value) },
        ["sustain", var value] => this with { Sustain = Number(value) },
        ["release", var value] => this with { Release = Number(value) },
        ["damp", var value] => this with { Damp = Number(value) },
        ["bend", var value] => this with { Bend = Number(value) },
        ["vibrato", var value] => this with { Vibrato = Number(value) },
        ["pitch", var value] => this with { Pitch = Pitches.Parse(value) },
        ["gain", var value] => this with { Gain = Number(value) },
        ["pan", var value] => this with { Pan = Number(value) },
        ["room", var value] => this with { Room = Number(value) },
        _ => throw new FormatException($"\"{setting}\" is not a setting."),
    };

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static (float, float) Partial(string text) => text.Split(':') is [var ratio, var level]
        ? (Number(ratio), Number(level))
        : throw new FormatException($"\"{text}\" is not ratio:level.");
}
