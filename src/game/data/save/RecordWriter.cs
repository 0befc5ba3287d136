/*
 * Serialises a record into one growing byte buffer that is reused from call to call. Write takes
 * the fields by reflection, PutValue picks a form by each value's runtime type, and the Put
 * methods append at length after Room has made space. Calls must not overlap, since they share the
 * buffer. RecordReader has to accept each form chosen here, such as null for a number or a long in
 * quotes.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Zorblets.Game;

/// <summary>Writes a record's public fields, in declared order, as JSON without white space.</summary>
sealed class RecordWriter
{
    const int LongestNumber = 32;
    const double SmallestWithExponent = 1e15;

    /// <summary>
    /// Reflection and name encoding run once per type. The prefix carries the separating comma, so
    /// the first field has "A": and a later one ,"B": with no check while writing.
    /// </summary>
    readonly Dictionary<Type, (byte[] Prefix, FieldInfo Field)[]> layouts = [];
    byte[] buffer = new byte[1024];
    int length;

    /// <returns>UTF-8, good until the next call.</returns>
    public ReadOnlySpan<byte> Write(object record)
    {
        length = 0;
        Put("{"u8);
        foreach (var (prefix, field) in LayoutOf(record.GetType()))
        {
            Put(prefix);
            PutValue(field.GetValue(record));
        }
        Put("}"u8);
        return buffer.AsSpan(0, length);
    }

    (byte[] Prefix, FieldInfo Field)[] LayoutOf(Type type) => layouts.GetValueOrDefault(type) ?? (layouts[type] =
    [
        .. type.GetFields().OrderBy(field => field.MetadataToken)
            .Select((field, place) => (Encoding.UTF8.GetBytes($"{(place > 0 ? "," : "")}\"{field.Name}\":"), field)),
    ]);

    void PutValue(object? value)
    {
        switch (value)
        {
            case null: Put("null"u8); break;
            case bool flag: Put(flag ? "true"u8 : "false"u8); break;
            case int number: PutNumber(number); break;
            case long number: PutLong(number); break;
            case float number: PutNumber(number); break;
            case double number: PutNumber(number); break;
            case string text: PutText(text); break;
            case bool[] flags: PutArray(flags, "false,"u8, static (self, _) => self.Put("true"u8)); break;
            case int[] numbers: PutNumbers(numbers); break;
            case float[] numbers: PutNumbers(numbers); break;
            case double[] numbers: PutNumbers(numbers); break;
            default: throw new NotSupportedException($"A record cannot hold a {value.GetType().Name}.");
        }
    }

    void PutNumbers<T>(T[] numbers) where T : struct, INumber<T> =>
        PutArray(numbers, "0,"u8, static (self, number) => self.PutNumber(number));

    /// <param name="blank">The default value and its comma. Most elements hold it, so its runs are written in bulk.</param>
    void PutArray<T>(T[] array, ReadOnlySpan<byte> blank, Action<RecordWriter, T> put) where T : struct, IEquatable<T>
    {
        Put("["u8);
        for (ReadOnlySpan<T> rest = array; !rest.IsEmpty;)
        {
            int blanks = rest.IndexOfAnyExcept(default(T));
            PutRepeated(blank, blanks < 0 ? rest.Length : blanks);
            if (blanks < 0)
                break;
            put(this, rest[blanks]);
            Put(","u8);
            rest = rest[(blanks + 1)..];
        }
        // Each element, blank or not, has put a comma after itself, so the last one is taken back:
        // [0,0,5] is written as 0,0, then 5, and loses one byte. An empty array has none to lose.
        if (array.Length > 0)
            length--;
        Put("]"u8);
    }

    void PutRepeated(ReadOnlySpan<byte> bytes, int times)
    {
        if (times == 0)
            return;
        int start = length, end = start + bytes.Length * times;
        Put(bytes);
        // Copies what is already written, doubling it each time: five times "0," grows from 2
        // bytes to 4, 8 and then 10, the last copy cut to fit.
        while (length < end)
            Put(buffer.AsSpan(start, Math.Min(length - start, end - length)));
    }

    void PutNumber<T>(T number) where T : INumber<T>
    {
        // JSON has no NaN or infinity; RecordReader turns the null into 0.
        if (!T.IsFinite(number))
        {
            Put("null"u8);
            return;
        }
        number.TryFormat(Room(LongestNumber), out int written, FormatFor(number), CultureInfo.InvariantCulture);
        length += written;
    }

    // Left to itself, the runtime spells out round doubles up to 1E+17 in full.
    static string? FormatFor<T>(T number) =>
        number is double real && Math.Abs(real) >= SmallestWithExponent && FifteenDigits(real) == real ? "G15" : null;

    /// <summary>
    /// Shows whether 15 digits are enough: 1E+15 survives and is written so, but 1234567890123456
    /// does not and keeps the runtime's own format.
    /// </summary>
    static double FifteenDigits(double number) =>
        double.Parse(number.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    // Quoted where a reader that holds numbers as doubles would lose digits.
    void PutLong(long number)
    {
        // The conversion from double to decimal rounds to 15 significant digits, so
        // 1234567890123456 becomes 1234567890123460 and is quoted, while 1000000000000000 stays
        // bare.
        var quote = (decimal)(double)number == number ? ""u8 : "\""u8;
        Put(quote);
        PutNumber(number);
        Put(quote);
    }

    void PutText(string text)
    {
        Put("\""u8);
        foreach (char letter in text)
        {
            // The place found here also picks the escape letter below, so both lists must keep the
            // same order.
            int shortEscape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (shortEscape >= 0)
                Put([(byte)'\\', "\"\\bfnrt"u8[shortEscape]]);
            else if (letter is < ' ' or > '~' or '<')
                Put(Encoding.UTF8.GetBytes($"\\u{(int)letter:X4}"));
            else
                Put([(byte)letter]);
        }
        Put("\""u8);
    }

    void Put(scoped ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Room(bytes.Length));
        length += bytes.Length;
    }

    Span<byte> Room(int size)
    {
        // Only makes space; the caller must advance length by what it wrote.
        if (length + size > buffer.Length)
            Array.Resize(ref buffer, 2 * (length + size));
        return buffer.AsSpan(length);
    }
}
