namespace Zorblets.Game;

public sealed partial class FullAD_Ingame
{
    static void Give(VideoReward type, int key)
    {
        switch (type)
        {
            default:
                break;
        }
    }
}
