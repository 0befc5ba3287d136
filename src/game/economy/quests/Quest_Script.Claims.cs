/*
 * Pays out quests when a claim button is pressed. Achievements and repeat quests go through Claim
 * or ClaimDouble, which take the finished test as a value and the payment as a delegate; the
 * payment works out the amount, moves the quest on and saves. Level, merge, daily and gift quests
 * have handlers of their own, which set a claimed flag in Record. QuestRow reads the same flags
 * back as IsOver.
 */
namespace Zorblets.Game;

// The rows see to it that a quest is claimed only once. Every save also refreshes them and the badges.
sealed partial class Quest_Script
{
    /// <summary>The gift that pays crystals; those before it pay gems.</summary>
    public const int PurchaseGift = 3;

    const int PremiumFactor = 2;

    public void QuestEnd_Level(int level)
    {
        if (!SceneState.UI_ACTIVE)
            return;
        int creature = Rules.Get_Quest_Level_Item(level);
        if (CreatureIndex.IsTeam(creature))
        {
            Acknowledge();
            // LevelClaimed returns a ref, so this assignment writes the flag into the record
            // itself. It comes before the save, which then stores the flag together with the
            // creature.
            LevelClaimed(level) = true;
            bool isNew = Lobby.GainTeamCreature(creature);
            Lobby.PlayerData_Save();
            var card = Effects.GET_SOLDIER_GET(creature);
            if (isNew)
                card.set_new();
        }
        else if (!Lobby.Can_Possible_Make())
        {
            Effects.SystemMessage(LobbyText.NoRoomNotice, MessageStyle.Notice);
        }
        Lobby.SetUI();
    }

    public void QuestEnd_Build(int tier)
    {
        // The reward goes onto the board, so room is checked before anything is marked. A refused
        // claim leaves the flag clear, and the quest can be claimed later.
        if (!Lobby.Can_Possible_Make())
        {
            Lobby.CloseUI();
            LobbyEffects.TextUP_NoRoom();
            return;
        }
        Acknowledge();
        int reward = Rules.Get_Quest_Merge_Item(tier);
        Record.Quest_LV_Quest_End_Build[tier] = true;
        Lobby.Make_Zorb_Let_Direct_Tier(reward);
        Lobby.CloseUI();
        Effects.GET_SOLDIER_GET(reward);
    }

    /// <summary>
    /// The payment method picks the currency: soul stones here, gems in the _Gem variants. The
    /// finished test runs before Claim is entered, the payment only if Claim lets it through.
    /// </summary>
    public void QuestEnd_Normal(int n) => Claim(Rules.Quest_Bool_Normal(n), () => PayAchievement(n, PaySoulStones));

    public void QuestEnd_Normal_Gem(int n) => Claim(Rules.Quest_Bool_Normal(n), () => PayAchievement(n, PayGems));

    public void QuestEnd_Normal_Video(int n) => ClaimDouble(Rules.Quest_Bool_Normal(n), () => Quest_End_Normal_VideoView(n));

    public void QuestEnd_Normal_Video_Gem(int n) =>
        ClaimDouble(Rules.Quest_Bool_Normal(n), () => Quest_End_Normal_VideoView_Gem(n));

    public void Quest_End_Normal_VideoView(int n) => PayAchievement(n, PaySoulStones, PremiumFactor);

    public void Quest_End_Normal_VideoView_Gem(int n) => PayAchievement(n, PayGems, PremiumFactor);

    public void QuestEnd(int n) => Claim(Rules.Quest_Bool(n), () => PayRepeat(n));

    public void QuestEnd_Video(int n) => ClaimDouble(Rules.Quest_Bool(n), () => Quest_End_VideoView(n));

    public void Quest_End_VideoView(int n) => PayRepeat(n, PremiumFactor);

    public void QuestEnd_Daily(int n)
    {
        if (!SceneState.UI_ACTIVE || !Rules.Quest_Bool_Daily(n))
            return;
        if (n == DailyQuest.SkinDraw)
            Shop.toget_cannon_11x_free(save: 0);
        else
            PayGems(Rules.Quest_Get_Gem_Daily(n));
        // Set after either kind of payment and before the save, so that the save stores the claim
        // too.
        Record.Quest_Daily_End[n] = true;
        Lobby.PlayerData_Save();
        LobbyEffects.Make_UI_Effect();
    }

    public void QuestEnd_Gift(int n)
    {
        // The flag turns away a second claim of the same gift. Whether the target is reached is
        // tested by the row, in Bool_Can_Get, before it calls this.
        if (!SceneState.UI_ACTIVE || Record.Quest_Gift[n])
            return;
        int amount = Rules.Quest_Data_Gift(n).Reward;
        switch (n)
        {
            case > 0 and < PurchaseGift:
                Lobby.Plus_Gem(amount);
                Effects.POPUP_GET_GEM(amount, 1);
                break;
            case PurchaseGift:
                Lobby.Plus_Cristal(Rarity.Legend, amount);
                Effects.Popup_Get_Cristal(Rarity.Legend, amount);
                break;
        }
        Record.Quest_Gift[n] = true;
        Lobby.PlayerData_Save();
        PlayClick();
    }

    static void Claim(bool isComplete, Action pay)
    {
        if (!SceneState.UI_ACTIVE || !isComplete)
            return;
        pay();
        Acknowledge();
    }

    /// <summary>
    /// Pays only owners of the premium pass, the same condition under which QuestRow.SetUI shows
    /// the double button.
    /// </summary>
    static void ClaimDouble(bool isComplete, Action pay)
    {
        if (!isComplete)
            return;
        Acknowledge();
        if (FullAD_Ingame.IsAdFree)
            pay();
    }

    /// <summary>
    /// Reads the amount before raising the level, then saves both together. A factor of 2 turns 50
    /// into 100, but the level still rises by one. That level is what IsAtCap compares with the
    /// cap, so this step is also what ends an achievement.
    /// </summary>
    static void PayAchievement(int n, Action<int> pay, int factor = 1)
    {
        pay(factor * Rules.Quest_Get_Gem_Normal(n));
        Record.QuestLv_Normal[n]++;
        Lobby.PlayerData_Save();
    }

    /// <summary>
    /// A repeat quest gets no claimed flag. Quest_Minus runs once per claim, doubled or not, as the
    /// factor touches only the gems.
    /// </summary>
    static void PayRepeat(int n, int factor = 1)
    {
        PayGems(factor * Rules.Quest_Get_Gem(n));
        Rules.Quest_Minus(n);
        Lobby.PlayerData_Save();
    }

    /// <summary>
    /// Adds the gems without saving, so a caller must save afterwards. The signature has to fit
    /// Action&lt;int&gt;, because PayAchievement receives this method as its payment.
    /// </summary>
    static void PayGems(int amount)
    {
        Lobby.Plus_Gem(amount);
        Effects.SystemMessage_Gem($"+{amount}", MessageStyle.Gain);
    }

    static void PaySoulStones(int amount)
    {
        Lobby.Plus_Soulstone(amount);
        Effects.SystemMessage_Soulstone($"+{amount}", MessageStyle.Gain);
    }

    static void Acknowledge()
    {
        LobbyEffects.Make_UI_Effect();
        PlayClick();
    }
}
