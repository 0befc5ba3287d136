namespace Zorblets.Game;

/// <summary>The fenced meadow and the grass around it, whose upper edge hides behind the team strip.</summary>
static class BoardScenery
{
    public const int GroundOrder = 40;
    public const float GrassTop = -3.2f;

    public static Node Build() => new()
    {
        Order = GroundOrder,
        Children =
        [
            new Sprite("board_grass", 32) { Pivot = new(0.5f, 0), Y = GrassTop },
            new Sprite("board_meadow", 23.6f) { Height = 14.6f, Pivot = new(0.5f, 0), Y = -6.05f },
        ],
    };
}
