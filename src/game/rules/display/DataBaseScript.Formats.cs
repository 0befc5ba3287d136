using static System.Globalization.CultureInfo;

namespace Zorblets.Game;

// Numbers and times read the same whatever the computer's language is.
sealed partial class DataBaseScript
{
    const string NoTime = "0:00";

    /// <summary>The one format for large counts: whole, grouped in threes, and never below 0.</summary>
    public string Get_String_Number_Gold(double value) => value <= 0 ? "0" : value.ToString("#,##0", InvariantCulture);

    /// <summary>
    /// Two counts in that format as "now / most", made as one string, since the hit points of a fight change at almost every
    /// frame.
    /// </summary>
    public string Get_String_Number_Gold_Of(double now, double most) =>
        string.Create(InvariantCulture, $"{Math.Max(now, 0):#,##0} / {Math.Max(most, 0):#,##0}");

    /// <summary>A fraction as a percentage without the sign: whole, or with two decimals.</summary>
    public string View_Persent_Exp_String(float fraction)
    {
        float percent = fraction * 100;
        return percent.ToString(float.IsInteger(percent) ? "0" : "N2", InvariantCulture);
    }

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public string SecondToTime(int seconds) => seconds <= 0 ? NoTime : $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    public string SecondToTime_2(int seconds) => SecondToTime(seconds);

    /// <summary>Hours, minutes and seconds.</summary>
    public string SecondToTime_3(int seconds) => seconds <= 0 ? NoTime : $"{seconds / 3600:00}:{SecondToTime(seconds)}";

    public int Get_Length_With_Array_Not_0(ReadOnlySpan<int> values) => values.Length - values.Count(0);
}
