/*
 * Lays out the scene in which the player picks an area after a stage return. Build creates the
 * script first, because the stops call its Select_Area and colour themselves by its
 * Now_Selected_Area, then puts road, heading, stops, trainer figures and go button in one box.
 * Positions come from SideOf and HeightOf, which stops and trainers share, so the two stay
 * together when the spacing changes.
 */
namespace Zorblets.Game;

/// <summary>The road ahead after a stage return: the first five areas, winding up the screen from the trainer.</summary>
static class AreaSelectionScene
{
    const int Areas = 5, StagesPerArea = 10;

    // The stops lie on the bends of the painted road; these are measured from the middle of the screen.
    const float FirstStopY = 400, StopSpacing = 180, Sway = 180;
    const float MapWidth = 244, TrainerSize = 120;

    /// <summary>
    /// Offset of the trainer for an area on the left; TrainerAt mirrors X for one on the right.
    /// </summary>
    static readonly Vector2 TrainerOnRoad = new(95, -4);

    /// <summary>
    /// The script gets six figures for five areas: index 0 repeats the first place, and from 1 on
    /// the index is the area's number.
    /// </summary>
    public static Node Build()
    {
        // Until an area is picked the trainer waits by the first.
        var script = new Script_Select_Area([TrainerAt(1), .. Enumerable.Range(1, Areas).Select(TrainerAt)]);
        (script.Sprite_alpha_btn_go.Anchor, script.Sprite_alpha_btn_go.Margin) = (Anchor.Bottom, 28);
        var screen = new Box
        {
            Size = Length.Fill,
            Children =
            [
                new Image("area_road"),
                Heading(),
                .. Enumerable.Range(1, Areas).Select(area => Stop(area, script)),
                .. script.OB_SELECT_AREA,
                script.Sprite_alpha_btn_go,
            ],
        };
        return new Node { Children = [screen, Scenery.Curtain()] }.With(script, new Admob_Full());
    }

    /// <summary>
    /// Odd areas lie left, even ones right.
    /// </summary>
    static float SideOf(int area) => area % 2 == 0 ? 1 : -1;

    /// <summary>
    /// Y grows downwards, so the road climbs: 400, 220, 40, -140, -320.
    /// </summary>
    static float HeightOf(int area) => FirstStopY - (area - 1) * StopSpacing;

    static Plate Heading() => new(Theme.Panel)
    {
        Anchor = Anchor.Top,
        Margin = 34,
        Padding = (40, 14),
        Radius = 28,
        Intro = Motions.EaseIn,
        Children =
        [
            new Column
            {
                Gap = 4,
                Children =
                [
                    new Text(Texts.Get(ReturnText.NewJourney), 46) { Color = Theme.Gold },
                    Text.Body(Texts.Get(ReturnText.RoadAhead)),
                ],
            },
        ],
    };

    static Widget TrainerAt(int area)
    {
        var trainer = Scenery.Hopper(Icon.Skin(Record.Selected_Trainer), TrainerSize, 0, out _);
        // Area 1 has its stop at x -180, y 400 and its trainer at 95, 396.
        trainer.Position = new(-SideOf(area) * TrainerOnRoad.X, HeightOf(area) + TrainerOnRoad.Y);
        return trainer;
    }

    /// <summary>An area's map with one of its enemies.</summary>
    static PlateButton Stop(int area, Script_Select_Area script)
    {
        // Area 3 gives stages 21 to 30.
        int last = area * StagesPerArea, first = last - StagesPerArea + 1;
        var map = new MapCard(Tables.refStage[first].STAGE_BG_MAP, MapWidth);
        // The enemy is the first entry of the area's last stage that is not 0; First throws if
        // there is none. The phase keeps neighbouring enemies from breathing in step.
        map.Add(new Image($"z{Tables.refStage[last].Enemies.First(kind => kind != 0)}", 104)
        {
            Anchor = Anchor.Bottom,
            Margin = 10,
            Pivot = new(0.5f, 0.94f),
            Loop = Motions.Breathe,
            LoopPhase = 0.3f * area,
        });
        var caption = Text.Value($"{Rules.Get_String_Area_Name(area)} {first}-{last}");
        return new PlateButton(() => script.Select_Area(area))
        {
            Name = $"area {area}",
            Position = new(SideOf(area) * Sway, HeightOf(area)),
            Padding = new Edges(9, 9, 9, 13),
            Glossy = false,
            Intro = Motions.Pop.After(0.05f * area),
            Children = [new Column { Gap = 2, Children = [map, caption] }],
        }.Bind(stop => stop.Color = script.Now_Selected_Area == area ? Theme.Selected : Theme.Button);
    }
}
