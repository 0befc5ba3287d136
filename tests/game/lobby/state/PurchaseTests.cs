/*
 * Checks one rule for a long list of purchases: with any part of the price one short nothing
 * changes, and with exactly the price all of it is taken. Each entry of Purchases says how to
 * prepare the save, how to read the price and which handler to call. The single test starts a
 * player from that, sets the holdings through Hold, calls the handler and compares the record as
 * text. A new purchase needs only a new entry, plus a case in Hold if its currency is new.
 */
namespace Zorblets.Tests;

public sealed class PurchaseTests : GameTest
{
    /// <summary>
    /// Progress edits the save before the game starts. Price and Buy are functions because they
    /// read the running game, which does not exist when the table is built; the test reads Price
    /// after Choose and may call Buy several times.
    /// </summary>
    sealed record Purchase(Action<DataManager.GameData> Progress, Func<Price[]> Price, Action Buy)
    {
        /// <summary>What the player picks on the page before the price shows.</summary>
        public Action Choose { get; init; } = () => { };
    }

    // The equipment panel starts on the first piece.
    const int FirstPiece = 1;

    // A rune of the first type.
    const int FiveStarRune = 30;

    /// <summary>
    /// Mostly indexes that an entry uses in its preparation, its price and its handler alike. All
    /// three must name the same item, or the price of one thing would be checked against the
    /// purchase of another.
    /// </summary>
    const int Tank2 = 2, Tank3 = 3, Skill = 2, Tier = 10, Creature = 13, Egg = 0, Kills = 1, Skin = 2;

    /// <summary>
    /// The key is the name of the test case and must be unique: with this form of initializer a
    /// repeated key silently replaces the earlier entry. Anything that reads Lobby, Record or
    /// Tables has to stay inside a lambda, as the table is built before a game runs.
    /// </summary>
    static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["gold lab"] = Upgrade(Lab.BoardSize, Currency.Gold, () => Lobby.toupgrade_lab_1_gold(Lab.BoardSize)),
        ["ruby lab"] = Upgrade(Lab.HatchTier2, Currency.Ruby, () => Lobby.toupgrade_lab_1(Lab.HatchTier2)),
        ["gem lab"] = Upgrade(Lab.GemBoardSize, Currency.Gem, () => Lobby.toupgrade_lab_2(Lab.GemBoardSize)),
        ["training"] = Upgrade(Lab.Damage, Currency.Ruby, () => Lobby.toupgrade_lab_3(Lab.Damage)),
        ["team slot"] = One(() => new(Currency.Gem, Rules.Get_Price_Slot_Gem(1)), () => Lobby.tounlock_slot_ab_0(1)),
        ["skill learnt"] = One(() => new(Currency.Ruby, (int)SkillNow.LearnPrice), () => Lobby.tolearn_skill(Skill)),
        ["skill raised"] = new(save => save.Skill_Bool[Skill] = true, () => [new(Currency.Ruby, (int)SkillNow.UpgradePrice)],
            () => Lobby.toupgrade_skill(Skill)),
        ["gold tank"] = One(() => new(Currency.Gold, Tables.refTank[Tank2].T_BUY_PRICE), () => Lobby.tobuy_tank_gold(Tank2)),
        ["gem tank"] = One(() => new(Currency.Gem, Tables.refTank[Tank3].T_BUY_PRICE), () => Lobby.tobuy_tank(Tank3)),
        ["gold artifact"] = Artifact(ArtifactFamily.Gold, 1, () => Lobby.tobuy_artifact_1()),
        ["ten gold artifacts"] = Artifact(ArtifactFamily.Gold, DrawCount.Artifacts, () => Lobby.tobuy_artifact_1_10x()),
        ["gem artifact"] = Artifact(ArtifactFamily.Gem, 1, () => Lobby.tobuy_artifact_2()),
        ["ten gem artifacts"] = Artifact(ArtifactFamily.Gem, DrawCount.Artifacts, () => Lobby.tobuy_artifact_2_10x()),
        ["creature level"] = Growth(() => [new(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Rare(Record.ZorbLet_Lv[Creature]))],
            () => Lobby.tolvup_zb()),
        ["stat upgrade"] = Growth(() => [new(Currency.ElementStone, Tables.refZorblet[Creature].ZB_ELEMENTAL,
            Rules.Get_Price_Upgrade_Zorblet_Rare(StatUpgrade.Of(1).Levels()[Creature]))], () => Lobby.upgrade_plus(1)),
        ["evolution"] = Growth(() => Rules.Get_Need_Price_Evolution(Record.ZorbLet_Grade[Creature]) is var price
            ? [new(Currency.Copies, Creature, price.Copies), new(Currency.SoulStone, price.SoulStones),
                new(Currency.Gold, price.Gold)]
            : [], () => Lobby.toevolve()),
        ["rune level"] = Growth(() => [Lobby.UpgradePrice], () => Lobby.toupgrade_rune(),
            _ => RuneStore.Worn(1)[Creature] = new(FiveStarRune, 14)),
        ["rune taken off"] = Growth(() => [Lobby.UnequipPrice], () => Lobby.tounequip_rune(), _ =>
        {
            // Gives the creature a worn rune, without which there would be nothing to take off and
            // no price to read.
            RuneStore.Worn(1)[Creature] = new(FiveStarRune, 14);
            // Empties the bag, because a full one refuses the rune whatever the player can pay.
            for (int place = RuneStore.FirstPlace; place <= RuneStore.LastPlace; place++)
                RuneStore.Bag(1)[place] = default;
        }),
        ["tier level"] = One(() => new(Currency.Gold, Rules.Get_Price_Lvup_Zorblet_Normal(Record.ZorbLet_Lv[Tier])),
            () => Lobby.tolvup_zb_normal(Tier)),
        ["tier grade"] = One(() => new(Currency.Stored, Tier, Rules.Get_Price_Adv_Zorblet_Normal(Record.ZorbLet_Grade[Tier])),
            () => Lobby.toadvance_zb_normal(Tier)),
        ["skin level"] = new(save => save.Trainer_Bool[Skin] = true,
            () => [new(Currency.SkinCopies, Skin, Rules.Get_Price_Skin_Upgrade(Record.Skin_Lv[Skin]))],
            () =>
            {
                // The handler takes no argument and works on the selected skin, so the selection
                // is made before each call.
                Lobby.State_Skin_T_Select_Numb = Skin;
                Lobby.toupgrade_skin();
            }),
        ["copy to soul stones"] = new(save => save.ZorbLet_Bool[Creature] = true, () => [new(Currency.Copies, Creature, 1)],
            () =>
            {
                // As with skins, the creature to convert is passed through the selection.
                Lobby.Selected_Zorblet_Book_Index = Creature;
                Lobby.toconversion();
            }),
        ["stored creature"] = One(() => new(Currency.Stored, Tier, 1), () => Lobby.towarehouse_get(Tier)),
        ["rare egg"] = One(() => new(Currency.RareEgg, Egg, 1), () => Lobby.towarehouse_get_rare(Egg)),
        ["eleven rare eggs"] = One(() => new(Currency.RareEgg, Egg, GameScript_Lobby_ZBS.EggBatch),
            () => Lobby.towarehouse_get_rare_11x(Egg)),
        ["monster collection"] = new(_ => { }, () => CollectionPrice(new(CollectionKind.Monster, Kills)),
            () => Lobby_Collection.instance.toenable_mon_collection(Kills)),
        ["monster collection level"] = new(save => save.MONSTER_COLLECTION[Kills] = true,
            () => CollectionPrice(new(CollectionKind.Monster, Kills)),
            () => Lobby_Collection.instance.toupgrade_mon_collection(Kills)),
        ["board creature for gems"] = One(() => new(Currency.Gem, Rules.Need_Price_Buy_Zorblet_Mat(Tier)),
            () => Shop.buy_mat_zorblet(Tier)),
        ["board creature for mileage"] = One(() => new(Currency.Mileage, Rules.Need_Price_Buy_Zorblet_Mat(Tier)),
            () => Shop.buy_mat_zorblet_mileage(Tier)),
        ["team creature for crystals"] = One(() => CrystalPrice, () => Shop.buy_rare_zorblet(Creature)),
        ["team creature for mileage"] = One(() => new(Currency.Mileage, Rules.Need_Price_Buy_Zorblet_Rare_Mileage(Rarity)),
            () => Shop.buy_rare_zorblet_mileage(Creature)),
        ["ticket"] = One(() => new(Currency.Gem, Rules.Get_Price_Ticket(1)), () => Shop.tobuy_ticket(1)),
        ["gift box"] = One(() => new(Currency.Mileage, Rules.Get_Mileage_Price_Skinbox()), () => Shop.tobuy_m_skinbox()),
        ["crystals"] = One(() => new(Currency.Mileage, Rules.Get_Mileage_Price_Cristal(3)), () => Shop.tobuy_m_cristal(3)),
        ["magic offer for gold"] = One(() => new(Currency.Gold, Offer(1).PRICE_GOLD), () => Shop.tobuy_ms_gold(1)),
        ["magic offer for gems"] = One(() => new(Currency.Gem, Offer(3).PRICE_GEM), () => Shop.tobuy_ms_gem(3)),
        ["shop part"] = One(() => new(Currency.Gem, Rules.Get_Price_Parts(1)), () => Shop.tobuy_parts(1)),
        ["equipment draw for gems"] = One(() => new(Currency.Gem, Draws.Price_buy_tb_gem[Draw_Tb_Manager.One]),
            () => Draws.tobuy_tb_gem(Draw_Tb_Manager.One)),
        ["equipment draws for rubies"] = One(() => new(Currency.Ruby, Draws.Price_buy_tb_pupple_gem[Draw_Tb_Manager.Eleven]),
            () => Draws.tobuy_tb_mat(Draw_Tb_Manager.Eleven)),
        ["equipment level"] = new(save => save.Eq_13_Tb_Bool[FirstPiece] = true, () => [INVEN_UI_EQ_TB.instance.UpgradePrice],
            () => INVEN_UI_EQ_TB.instance.toupgrade_18()),
        ["doubled return"] = new(save => save.Now_Stage = 60,
            () => [new(Currency.Gem, Rules.Get_Return_Reward(GameScript_Lobby_Battle.instance.NowStage).DoublePrice)],
            () => Lobby.togo_Return_2x()),
        ["skin for gems"] = One(() => new(Currency.Gem, Rules.Get_Price_Skin_1x_gem()), () => Shop.tobuy_skin_gem()),
        ["skins for gems"] = One(() => new(Currency.Gem, Rules.Get_Price_Skin_11x_gem()), () => Shop.tobuy_skin_gem_11x()),
        ["skin for a gift"] = One(() => new(Currency.Gift, GiftKind.Skins, 1), () => Shop.tobuy_skin_gift()),
        ["skins for gifts"] = One(() => new(Currency.Gift, GiftKind.Skins, DrawCount.Multi),
            () => Shop.tobuy_skin_11x_gift()),
    };

    /// <summary>
    /// The test gets just the name and looks the entry up, so that each purchase is reported under
    /// a readable name.
    /// </summary>
    public static Xunit.TheoryData<string> Names => [.. Purchases.Keys];

    static Draw_Tb_Manager Draws => Draw_Tb_Manager.instance;

    /// <summary>
    /// Looks up the price at the skill's present level, so it must be read before buying;
    /// afterwards it would give the next level's price.
    /// </summary>
    static TrainerSkillValue SkillNow => Rules.Get_Data_Trainer_Skill_Value(Skill, Record.Skill_Lv[Skill]);

    static int Rarity => Rules.Get_Rare_Solider(Creature);

    /// <summary>
    /// Crystals are kept by rarity, so the creature's rarity serves both as the kind to pay with
    /// and as the key to the amount.
    /// </summary>
    static Price CrystalPrice => new(Currency.Crystal, Rarity, Rules.Need_Price_Buy_Zorblet_Rare_Cristal(Rarity));

    /// <summary>
    /// What a slot offers is stored in the save as an index into the table, so the price is known
    /// only once the game has started.
    /// </summary>
    static RefMagicshop Offer(int slot) => Tables.refMagicshop[Record.Magic_Shop_Index[slot]];

    /// <summary>
    /// The common case: a single price and no preparation of the save.
    /// </summary>
    static Purchase One(Func<Price> price, Action buy) => new(_ => { }, () => [price()], buy);

    /// <summary>
    /// The price depends on the lab's present level and is looked up when asked for, not when the
    /// table is built.
    /// </summary>
    static Purchase Upgrade(int lab, Currency currency, Action buy) =>
        One(() => new(currency, Rules.Get_Data_Lab_Value(lab, Record.Lab_Upgrade_Lv[lab]).Price), buy);

    /// <summary>A purchase for the creature picked on the team panel.</summary>
    static Purchase Growth(Func<Price[]> price, Action buy, Action<DataManager.GameData>? more = null) => new(save =>
    {
        (save.ZorbLet_Bool[Creature], save.ZorbLet_Grade[Creature]) = (true, 1);
        // Runs after the creature is owned and at grade 1, so an entry can add to that or change
        // it. Entries that need nothing more pass null.
        more?.Invoke(save);
    }, price, buy)
    {
        // These handlers take no creature but use the one selected on the team panel. The
        // selection can be made only in a running game, hence here and not in the save.
        Choose = () => Lobby.State_Zorblet_T_Select_Numb = Creature,
    };

    /// <summary>
    /// The number of draws goes into the price alone; the handler given must be the one for that
    /// same number.
    /// </summary>
    static Purchase Artifact(ArtifactFamily family, int draws, Action buy) => One(() => family.PriceOf(draws), buy);

    // Item 0 is a slot left empty.
    static Price[] CollectionPrice(CollectionEntry entry) =>
        [.. Enumerable.Range(0, entry.CostCount).Select(part => entry.Cost(part).Price).Where(price => price.Kind != 0)];

    /// <summary>
    /// Evolution, with its three parts, is tried four times: short of one copy, of one soul stone,
    /// of one gold, and then with everything. A handler that checks only some parts, or takes one
    /// before checking the next, fails in one of the first three rounds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_purchase_is_refused_while_any_part_of_its_price_is_short_and_else_takes_exactly_its_price(string name)
    {
        var purchase = Purchases[name];
        Player = Meadow.AtRest(save =>
        {
            save.playerLevel = 30;
            // The last argument is a count, not an end: LastTier entries are marked as owned,
            // beginning at FirstTier.
            Array.Fill(save.ZorbLet_Bool, true, CreatureIndex.FirstTier, CreatureIndex.LastTier);
            Array.Clear(save.Index_ZB_Normal);
            // Comes last, so that an entry can override the general preparation above.
            purchase.Progress(save);
        });
        Player.CloseCards();
        purchase.Choose();
        // Read once and used for all rounds. That holds because refused attempts must change
        // nothing, levels included.
        var price = purchase.Price();
        // An empty price would skip the loop and pass without having tested anything.
        Assert.NotEmpty(price);
        // A part of zero could not be short by one, as the holding would become -1.
        Assert.All(price, part => Assert.True(part.Amount > 0));

        for (int part = 0; part < price.Length; part++)
        {
            // Makes up for the part left short in the round before, so that only the present one
            // is missing.
            HoldExactly(price);
            Hold(price[part], price[part].Amount - 1);
            // Taken after the holdings are set, so that any difference found later comes from the
            // purchase alone.
            string before = Saved();
            purchase.Buy();
            // Comparing the whole record also catches a part payment, a raised counter or goods
            // handed out for nothing.
            Assert.Equal(before, Saved());
        }

        HoldExactly(price);
        purchase.Buy();
        // As exactly the price was held, anything left means too little was taken, and a negative
        // amount too much. A purchase that hands out the currency it costs would not fit this
        // check.
        Assert.All(price, part => Assert.Equal(0, Lobby.Owned(part.Currency, part.Kind)));
    }

    /// <summary>
    /// Amounts are set, not added. Two parts of the same currency and kind would overwrite each
    /// other, so a price must list each pair once.
    /// </summary>
    static void HoldExactly(Price[] price)
    {
        foreach (var part in price)
            Hold(part, part.Amount);
    }

    /// <summary>
    /// Writes the holding where the game reads it, in Lobby for some currencies and in Record for
    /// others. Kind is the index for currencies held in arrays and is ignored for the rest.
    /// Whole-number holdings drop any fraction of the amount.
    /// </summary>
    static void Hold(Price part, double amount)
    {
        int kind = part.Kind;
        switch (part.Currency)
        {
            case Currency.Gold: Lobby.GOLD = amount; break;
            case Currency.Gem: Lobby.GEM = (int)amount; break;
            case Currency.Ruby: Lobby.RUBY = amount; break;
            case Currency.Mileage: Lobby.MILEAGE = (int)amount; break;
            case Currency.SoulStone: Lobby.SOULSTONE = amount; break;
            case Currency.ElementStone: Lobby.Elemental_Stone[kind] = amount; break;
            case Currency.Crystal: Lobby.Cristacl[kind] = amount; break;
            case Currency.Gift: Lobby.GIFT[kind] = (int)amount; break;
            case Currency.RareEgg: Lobby.RARE_EGG[kind] = (int)amount; break;
            case Currency.Copies: Record.ZorbLet_Have[kind] = (int)amount; break;
            case Currency.Stored: Record.ZorbLet_Warehouse[kind] = (int)amount; break;
            case Currency.SkinCopies: Record.Trainer_Have[kind] = (int)amount; break;
            case Currency.Material: Record.material_etc[kind] = (int)amount; break;
            case Currency.Kills: Record.KILL_MON[kind] = (int)amount; break;
            // An unlisted currency stops the test, which would otherwise go on with whatever
            // amount the save happened to hold.
            default: throw new ArgumentOutOfRangeException(nameof(part), part.Currency, null);
        }
    }

    /// <summary>The whole save record, as stored.</summary>
    static string Saved()
    {
        // Lobby keeps values of its own until a save, so the record has to be brought up to date
        // before it is turned into text.
        Lobby.PlayerData_Save();
        return PlayerPrefsPro2.GetStringData(Record);
    }
}
