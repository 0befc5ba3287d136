/*
 * Compares the selected creature with itself one grade higher and offers the evolution for spare
 * copies, soul stones and gold. The constructor lays out two stages, four stat lines, the offer
 * and a final note, then binds SetUI. Each refresh reads the grade, chooses between the offer and
 * the note, and fills the stages, the comparisons and the needs. The evolve button calls
 * Lobby.toevolve, which pays and raises the grade.
 */
namespace Zorblets.Game;

/// <summary>The selected creature beside its next grade, with what the step gains and what it takes.</summary>
sealed class EvolutionPage : Page
{
    /// <summary>
    /// The grade at which the page stops offering a step. toevolve tests no top grade itself, so
    /// the hidden offer is what keeps a creature from passing it.
    /// </summary>
    public const int TopGrade = 5;

    readonly Stage now = new(), next = new();
    readonly Label name, rarity;
    readonly StatLine damage, health, defense, levelCap;
    readonly Need copies = new(TeamText.SpareCopies), soulStones = new(TeamText.SoulStones);
    readonly Widget arrow, offer, finalGrade;
    readonly PriceButton evolve;

    public EvolutionPage()
    {
        Add(new Box
        {
            Size = Length.Fill,
            Color = Theme.Tray,
            Radius = Theme.Radius,
            Padding = 12,
            Children =
            [
                new Page(
                    new Row { Gap = 12, Children = [name = new Text("", 30), rarity = new Text("", 20)] },
                    new Row { Height = Length.Fill, Children = [now, arrow = new Image("icon_arrow", 64), next] },
                    new Grid(2)
                    {
                        Children =
                        [
                            damage = new StatLine("stat_damage", Texts.Get(RuleText.Damage), 44),
                            health = new StatLine("stat_hp", Texts.Get(RuleText.Health), 44),
                            defense = new StatLine("stat_defense", Texts.Get(RuleText.Defense), 44),
                            levelCap = new StatLine("icon_up", Texts.Get(TeamText.LevelCap), 44),
                        ],
                    }),
            ],
        });
        offer = Add(new Column
        {
            Width = Length.Fill,
            Gap = Theme.Gap,
            Children =
            [
                new Row { Width = Length.Fill, Children = [copies, soulStones] },
                new Text(Texts.Get(TeamText.EvolutionAdvice), 18) { Wrap = true, Color = Theme.QuietText, Margin = (20, 0) },
                evolve = new PriceButton(Texts.Get(TeamText.Evolve), Icon.Gold, Lobby.toevolve) { Width = 340 },
            ],
        });
        finalGrade = Add(new ListRow(
            new Details(Text.Body(Texts.Get(TeamText.FinalGrade))),
            new Stamp(Texts.Get(CommonText.Max))));
        // Set once, as the stone's picture is the same for all creatures; the picture for the
        // copies follows the selection and is set in SetUI.
        soulStones.Frame.Icon.Picture = Icon.SoulStone;
        var plus = soulStones.Add(IconButton.Plus(null).With(new Button_ToPlus()));
        (plus.Anchor, plus.Margin) = (Engine.Anchor.TopRight, 4);
        this.Bind(_ => SetUI());
    }

    void SetUI()
    {
        // An undiscovered creature has no evolution to show, so the page keeps what it last held.
        if (!Lobby.OwnsSelectedCreature)
            return;
        int creature = Lobby.State_Zorblet_T_Select_Numb, grade = Lobby.Star_Selected_Rare_Zorblet;
        bool canGrow = grade < TopGrade;
        // The offer, arrow and next stage go together, and the final note takes their place. At
        // grade 4 the step to 5 is offered; at 5 only the current stage remains.
        offer.Active = arrow.Active = next.Active = canGrow;
        finalGrade.Active = !canGrow;
        (name.Text, rarity.Text) = (Rules.Get_Name_Zorblet(creature), Rules.Get_Name_Rare(Lobby.Rare_Selected_Rare_Zorblet));
        var color = Rules.Get_Color_By_Star(Lobby.Rare_Selected_Rare_Zorblet);
        name.Color = rarity.Color = Theme.Legible(color);
        // The current stage gets its rays and glow only at the top grade, where it stands alone;
        // before that they mark the next stage.
        now.Show(creature, grade, shines: !canGrow);
        next.Show(creature, grade + 1, shines: true);

        // Runs at the top grade too: with grade 5 the rules are asked about 6, but Compare leaves
        // the second text out and the next stage is hidden.
        var (before, after) = (CreatureStats.Of(creature, grade), CreatureStats.Of(creature, grade + 1));
        Compare(damage, before.Damage, after.Damage);
        Compare(health, before.Health, after.Health);
        Compare(defense, before.Defense, after.Defense);
        Compare(levelCap, $"{Rules.MAX_Lv_Zorblet_Rare(grade)}", $"{Rules.MAX_Lv_Zorblet_Rare(grade + 1)}");

        var price = Rules.Get_Need_Price_Evolution(grade);
        copies.Frame.Icon.Picture = Icon.Creature(creature);
        copies.Frame.SetColor(color);
        // Counts spare copies only. The first one discovers the creature, and GainTeamCreature
        // adds to this number from the second on.
        copies.Show(Record.ZorbLet_Have[creature], price.Copies);
        soulStones.Show(Lobby.SOULSTONE, price.SoulStones);
        evolve.SetPrice(new(Currency.Gold, price.Gold));
        // Tests the same price list that toevolve charges, so the button and the handler agree on
        // what is enough.
        evolve.Available = Lobby.CanPayEvolution;

        // Captures canGrow. Values of 120 and 150 read as "120 -> 150" with the second coloured,
        // and at the top grade 120 stands alone in that colour.
        void Compare(StatLine line, string from, string to) =>
            line.Value.Text = canGrow ? $"{from} -> [99ff00]{to}" : $"[99ff00]{from}";
    }

    /// <summary>The creature at one grade.</summary>
    sealed class Stage : Column
    {
        readonly Showcase showcase = new("", 240);
        readonly Set_Star_Grade stars = new(34);

        public Stage() => (Gap, Children) = (0, [showcase, stars]);

        public void Show(int creature, int grade, bool shines)
        {
            // The rarity sets the frame's colour and goes to the stars with the grade, so both
            // stages share a colour and differ in picture and stars.
            int rarity = Rules.Get_Rare_Solider(creature);
            showcase.Picture.Picture = Rules.Get_String_Zorblet_Sprite_Name(creature, grade);
            showcase.SetColor(Rules.Get_Color_By_Star(rarity));
            showcase.Rays.Active = showcase.Glow.Active = shines;
            stars.SetStar_ByRarity(rarity, grade);
        }
    }

    /// <summary>Something that the evolution uses up, and whether the player has enough of it.</summary>
    sealed class Need : Widget
    {
        readonly Label count = Text.Title();

        public Need(int name)
        {
            Width = Length.Fill;
            // Frame can be used here because property initialisers run before the constructor's
            // body.
            Add(new ListRow(Frame, new Details(Text.Quiet(Texts.Get(name)), count)));
        }

        public IconFrame Frame { get; } = new("", 80);

        public void Show(double owned, double needed)
        {
            count.Text = Rules.Get_String_Number_Gold_Of(owned, needed);
            // Having exactly the needed amount counts as enough: 10 of 10 gets the gain colour, 9
            // of 10 the danger colour.
            count.Color = owned >= needed ? Theme.Gain : Theme.Danger;
        }
    }
}
