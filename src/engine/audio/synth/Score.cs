/*
 * Turns the text of a score into notes timed in bars. Parse takes the text line by line: settings
 * and voices take effect at once, while bars gather in a section until a "section" line or the end
 * of the text closes it. EndSection then looks up the voices, lays their bars side by side from
 * the same starting bar and moves the bar count on. A voice may therefore be defined below its
 * bars, if still within their section.
 */
namespace Zorblets.Engine;

/// <param name="Start">In bars, as is the length.</param>
/// <param name="From">The pitch it starts on; it glides to the other.</param>
readonly record struct Note(Voice Voice, double Start, double Length, float From, float To, float Strength);

/// <summary>The notes of one clip, read from the notation that assets/sounds/README.md describes.</summary>
sealed class Score
{
    const float SoftStroke = 0.45f;

    readonly Dictionary<string, Voice> voices;

    /// <summary>The bars of the section being read, by voice.</summary>
    readonly Dictionary<string, List<string>> section = [];

    /// <summary>
    /// The dictionary is copied, so voices a clip defines or redefines stay out of the shared
    /// score, which other clips use too.
    /// </summary>
    Score(Score? shared) => voices = new(shared?.voices ?? []);

    /// <summary>
    /// Ordered by section, then by voice, so not by start.
    /// </summary>
    public List<Note> Notes { get; } = [];
    public int Bars { get; private set; }
    public float BarSeconds { get; private set; } = 1;

    /// <summary>How loud its loudest moment is, in decibels below full scale.</summary>
    public float Level { get; private set; } = -24;

    public bool Loops { get; private set; }

    /// <param name="shared">A score whose voices this one may use.</param>
    public static Score Parse(string text, Score? shared = null)
    {
        var score = new Score(shared);
        foreach (string line in text.Split('\n'))
            score.Read(line.Split("//")[0]);
        // No "section" line follows the last bars, so without this call their notes would be lost.
        score.EndSection();
        return score;
    }

    static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    void Read(string line)
    {
        switch (Words(line))
        {
            case []:
                break;
            case ["bar", var seconds]:
                BarSeconds = Voice.Number(seconds);
                break;
            case ["level", var decibels]:
                Level = Voice.Number(decibels);
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["section", _]:
                EndSection();
                break;
            // Has to precede the plain voice case, which would match too. The model must already
            // be defined, here or in the shared score.
            case ["voice", var name, "like", var model, .. var settings]:
                voices[name] = settings.Aggregate(Find(model), (voice, setting) => voice.With(setting));
                break;
            case ["voice", var name, .. var settings]:
                voices[name] = settings.Aggregate(new Voice(), (voice, setting) => voice.With(setting));
                break;
            case [[.. var name, ':'], ..]:
                section.TryAdd(name, []);
                section[name].AddRange(line[(line.IndexOf(':') + 1)..].Split('|'));
                break;
            default:
                throw new FormatException($"Cannot read \"{line.Trim()}\".");
        }
    }

    Voice Find(string name) => voices.GetValueOrDefault(name) ?? throw new FormatException($"There is no voice \"{name}\".");

    void EndSection()
    {
        // With no bars gathered the length is 0, so a "section" line at the top adds nothing.
        int length = section.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
        foreach (var (name, bars) in section)
        {
            // Shorter parts repeat to fill the section: 2 bars play twice against 4, but 3 are
            // refused.
            if (length % bars.Count != 0)
                throw new FormatException($"The {bars.Count} bars of \"{name}\" do not fit a section of {length}.");
            AddNotes(Find(name), bars, length);
        }
        Bars += length;
        section.Clear();
    }

    void AddNotes(Voice voice, List<string> bars, int length)
    {
        int firstHeld = Notes.Count;
        for (int bar = 0; bar < length; bar++)
        {
            string[] steps = Words(bars[bar % bars.Count]);
            double stepLength = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    // Lengthens the whole last chord, even across a bar line. In "C4+E4 - . -"
                    // both notes grow from 0.25 to 0.5 bars; the last "-" follows a rest and finds
                    // nothing to hold.
                    for (int i = firstHeld; i < Notes.Count; i++)
                        Notes[i] = Notes[i] with { Length = Notes[i].Length + stepLength };
                    continue;
                }
                firstHeld = Notes.Count;
                AddStep(new(voice, Bars + bar + index * stepLength, stepLength, voice.Pitch, voice.Pitch, 1), step);
            }
        }
    }

    /// <summary>
    /// Without a '&gt;' both ends of the glide are the same word, so the pitch stays level.
    /// </summary>
    void AddStep(Note stroke, string step) => Notes.AddRange(step switch
    {
        "." => [],
        "x" => [stroke],
        "o" => [stroke with { Strength = SoftStroke }],
        _ => step.Split('+').Select(note => note.Split('>'))
            .Select(glide => stroke with { From = Pitches.Parse(glide[0]), To = Pitches.Parse(glide[^1]) }),
    });
}
