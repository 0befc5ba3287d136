namespace Zorblets.Game;

// New creatures for the board, and playing by itself.
sealed partial class GameScript_Lobby_ZBS
{
    public void Btn_Make_Zorb_Let()
    {
        if (!TakesInput || Timers.NowEgg <= 0)
            return;
        if (!Can_Possible_Make())
        {
            BoardControls.Label_Normal_ZB.Play(Motions.Bump);
            LobbyEffects.TextUP_NoRoom();
            return;
        }
        Timers.NowEgg--;
        Make_Zorb_Let();
        Record.Infor_EggBreak++;
        Record.Total_EggBreak++;
        PassHint(HintHatch);
        Views.Refresh();
    }

    public void Make_Zorb_Let()
    {
        int tier = Rules.Egg_To_Elemental_Zorblet();
        var creature = LeaveNest(tier, Rules.Pos_Rand_Merge());
        if (tier > 1)
            creature.Set_P_Egg();
        if (State_All == LobbyLayer.Board)
            BoardControls.Ani_Egg.Play(BoardMotions.Break);
        if (!Discover(1))
            return;
        PlayerData_Save();
        Effects.GET_SOLDIER_With_Egg(1);
    }

    /// <summary>Puts a gift or a purchase on the board and saves. The caller checks for room.</summary>
    public void Make_Zorb_Let_Direct_Tier(int tier)
    {
        LeaveNest(tier, Board.NearMiddle());
        PlayerData_Save();
    }

    public void toauto_make()
    {
        if (!isClick)
            Btn_Make_Zorb_Let();
    }

    public void toauto_mix() => Check_Merge_Auto();

    /// <summary>Merges the lowest pair, unless its tier is locked. The rare tiers are left to the player.</summary>
    public void Check_Merge_Auto()
    {
        if (!isClick && Check_Can_Auto_Merge())
            OB_ZB_Normal_Merge[Get_Check_2_Have_Auto_Merge_Array_Index()]!.Merge_Auto();
    }

    public bool Check_Can_Auto_Merge() => Search_Index_Normal() != 0;

    /// <summary>The lowest plain tier that the board holds twice; 0 when there is none.</summary>
    public int Search_Index_Normal() =>
        Enumerable.Range(1, Board.TopPlainTier).FirstOrDefault(tier => Get_Have_Normal_ZB_Numb(tier) >= 2);

    public int Get_Check_2_Have_Auto_Merge_Array_Index() => Array.IndexOf(Index_ZB_Normal, Search_Index_Normal());

    M_Merge LeaveNest(int tier, Vector2 target)
    {
        BoardControls.POS_EF_MAKE_EGG.Add(EffectManager_Game.instance.Effect_UI[EffectManager_Game.Hatch]());
        Effects.AudioPlay(EffectSound.Hatch);
        return Place(tier, Board.Nest, target);
    }

    /// <summary>Marks a creature as known, and says whether it was new.</summary>
    static bool Discover(int index)
    {
        bool isNew = !Record.ZorbLet_Bool[index];
        Record.ZorbLet_Bool[index] = true;
        return isNew;
    }
}
