namespace Zorblets.Game;

/// <summary>The moments that a publisher's analytics would hear of. The game collects nothing, so each is empty.</summary>
static class Velmo_Analy
{
    public static void Level_Up_Event(int level) { }

    public static void Mode_Area_Clear_Event(int stage) { }

    public static void Mode_0_Clear_Event(int stage) { }

    public static void Mode_1_Clear_Event(int stage) { }

    public static void Mode_2_Clear_Event(int stage) { }

    public static void Mode_4_Clear_Event(int floor) { }
}
