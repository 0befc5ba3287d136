namespace Zorblets.Game;

/// <summary>Rolls made ahead and kept in the save, so that restarting the game cannot change the rarest skin draws.</summary>
sealed class Random_Manager : Component
{
    public static Random_Manager intance { get; private set; } = null!;

    protected override void OnCreate() => intance = this;

    /// <summary>Rolls the table anew when it was never filled or is used up.</summary>
    public void Check_Reset()
    {
        if (Record.Random_Numb[0] == 0 || Record.Random_Numb_Num >= Record.Random_Numb.Length)
            Reset_Random();
    }

    public void Reset_Random()
    {
        foreach (ref float roll in Record.Random_Numb.AsSpan())
            roll = Host.Random.Range(0f, 100f);

        // A zero in the first entry would read as a table that was never filled.
        Record.Random_Numb[0] = Host.Random.Range(0.01f, 100f);
        Record.Random_Numb_Num = 0;
        DataManager.Instance.SaveData();
    }

    /// <summary>Uses up the next roll, from 0 to 100.</summary>
    public float Get_Random_Number()
    {
        float roll = Record.Random_Numb[Record.Random_Numb_Num++];
        Check_Reset();
        return roll;
    }
}
