namespace Zorblets.Game;

/// <summary>The road ahead after a stage return: the first five areas, winding up the screen from the trainer.</summary>
public static class AreaSelectionScene
{
    const int Areas = 5, StagesPerArea = 10;
    const float Sway = 160, MapWidth = 280;

    public static Node Build()
    {
        Widget[] marks = [.. Enumerable.Range(0, Areas + 1).Select(_ => Trainer())];
        var script = new Script_Select_Area(marks);
        var road = new Column
        {
            Gap = 0,
            Children = [.. Enumerable.Range(1, Areas).Reverse().Select(area => Stop(area, marks, script))],
        };
        var screen = Scenery.Backdrop(new Column
        {
            Gap = 20,
            Children =
            [
                new Text(Texts.Get(ReturnText.NewJourney), 48) { Color = Theme.Gold, Intro = Motions.Pop },
                Text.Body(Texts.Get(ReturnText.RoadAhead)),
                road,
                script.Btn_Go,
            ],
        });
        return new Node { Children = [screen, Scenery.Curtain()] }.With(script, new Admob_Full());
    }

    static Widget Trainer() => Scenery.Hopper(Icon.Skin(Record.Selected_Trainer), 140, 0, out _);

    static Widget Stop(int area, Widget[] marks, Script_Select_Area script)
    {
        int first = (area - 1) * StagesPerArea + 1;
        float side = area % 2 == 0 ? 1 : -1;
        var map = new Button
        {
            Name = $"area {area}",
            Clicked = () => script.Select_Area(area),
            X = side * Sway,
            Color = Color.Clear,
            Intro = Motions.Pop.After(0.05f * area),
            Children =
            [
                new MapCard(Tables.refStage[first].STAGE_BG_MAP, MapWidth),
                new Text($"{Rules.Get_String_Area_Name(area)} {first}", 26) { Anchor = Anchor.Bottom, Margin = 12 },
            ],
        };

        // Until an area is picked the trainer waits by the first.
        Node[] beside = area == 1 ? [marks[Script_Select_Area.NoArea], marks[area]] : [marks[area]];
        var onward = new Image("icon_arrow", 44)
        {
            Active = area < Areas,
            Color = Theme.Gold,
            Anchor = Anchor.Top,
            Y = -22,
            Rotation = 90 + side * 50,
        };
        return new Widget { Children = [map, onward, new Widget { X = -side * Sway, IgnoresPointer = true, Children = beside }] };
    }
}
