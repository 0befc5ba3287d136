/*
 * Fires static Effects calls in groups over the title picture, with the managers running but no
 * lobby. The calls of a group come before its one picture, so that messages shown at the same time
 * can be seen together. The last group adds number renderers and star rows, which Number and Stars
 * prepare.
 */
namespace Zorblets.Playtest;

/// <summary>The system messages, gains, banners, stars and combat numbers.</summary>
sealed class MessagesTour : Tour
{
    public override void Run()
    {
        using var player = Player.WithManagers(NewMachine());
        player.Director.Spawn(new Camera());
        player.Director.Spawn(new Sprite("title", 22.5f));

        Effects.SystemMessage_Clear();
        Effects.SystemMessage("Data Save(Complete)", MessageStyle.Saved);
        Effects.SystemMessage_Gold("+1,284,000", MessageStyle.Gain);
        Effects.POPUP_GET_GEM(250, 1);
        Effects.Popup_Get_Cristal(4, 1200);
        Effects.POPUP_GET_MAT(7, 3);
        Shoot(player, "gains");

        // Three seconds let the gains leave the screen, or they would mix with the next group.
        player.Wait(3);
        Effects.SystemMessage_Fail();
        Effects.SYS_MSG_NEED_LOGIN();
        Effects.SystemMessage_Ruby("+40", MessageStyle.Gain);
        Effects.SystemMessage_Soulstone("+12", MessageStyle.Gain);
        Effects.SystemMessage_Cristal("+5", 5);
        Shoot(player, "defeat");

        player.Wait(3);
        Effects.SystemMessage_BossWarning();
        Effects.SystemMessage(Texts.Get(ShellText.FirstTip + 3), MessageStyle.Notice);
        // The numbers stand in two rows, at heights 17 and 14.5. Each tries a different renderer
        // or decoration, with values from 4 up to 12,345,678 to show short and long forms.
        Number(new Img_Text(1.2f), 312, -8, 17);
        Number(new Img_Text_Cri(1.6f) { Color = Theme.Gold }, 1284, -2, 17);
        Number(new Img_Text_Cri_k(1.6f) { Color = Theme.Gold }, 12_345_678, 6, 17);
        Number(new Img_Text_k(1.2f) { Color = Theme.Gain, Plus = true }, 96, -7, 14.5f);
        Number(new Img_Text_k(1.2f) { Color = Theme.Gold, Icon = Icon.Gold }, 5070, 0, 14.5f);
        Number(new Img_Text_Timer(2), 4, 7, 14.5f);
        Node[] stars = [Stars(1, 3), Stars(1, 7), Stars(3, 1), Stars(5, 4)];
        player.Director.Spawn(new Row { Anchor = Anchor.Bottom, Margin = 60, Gap = 16, Children = stars });
        Shoot(player, "numbers");

        // Sets the position before the spawn, so the number doesn't start elsewhere, and the value
        // on the node that Spawn returns.
        void Number(NumberRenderer number, int value, float x, float y)
        {
            number.Position = new(x, y);
            player.Director.Spawn(number).SetTextData(value);
        }
    }

    /// <summary>
    /// Takes a rarity and a count, so the row above compares 3 and 7 stars of rarity 1 with
    /// rarities 3 and 5.
    /// </summary>
    static Set_Star_Grade Stars(int rarity, int count)
    {
        var stars = new Set_Star_Grade(26);
        stars.SetStar_ByRarity(rarity, count);
        return stars;
    }
}
