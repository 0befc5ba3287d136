namespace Zorblets.Game;

// The forms that rolls take. How many numbers a rule draws is part of it: a seeded run must repeat exactly.
sealed partial class DataBaseScript
{
    const int FixedDraws = 50_000;
    const int StarSearchDraws = 10_000;

    public float Persent_10000_to_100(int value) => value * 0.01f;

    static float DrawPercent() => Host.Random.Range(0f, 100f);

    /// <summary>A whole number, both ends included.</summary>
    static int DrawBetween(int first, int last) => Host.Random.Range(first, last + 1);

    /// <summary>The first drawn key that fits. The draws go on after it, so their number does not depend on luck.</summary>
    static int? FirstOfFixedDraws(int first, int last, Func<int, bool> fits)
    {
        var random = Host.Random;
        int? found = null;
        for (int i = 0; i < FixedDraws; i++)
        {
            int key = random.Range(first, last + 1);
            if (found is null && fits(key))
                found = key;
        }
        return found;
    }

    /// <summary>Draws keys until one fits or the tries run out, and gives the last.</summary>
    static int DrawUntil(int first, int last, int tries, Func<int, bool> fits)
    {
        int key;
        do
            key = DrawBetween(first, last);
        while (!fits(key) && --tries > 0);
        return key;
    }
}
