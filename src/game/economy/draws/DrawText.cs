namespace Zorblets.Game;

/// <summary>The ids of the words on the draws and their results.</summary>
static class DrawText
{
    public const int Skin = 5000, Skins = 5001, Creature = 5002, Creatures = 5003, Piece = 5004, Pieces = 5010;
    public const int Artifact = 5005, Artifacts = 5006, Open = 5007, OpenAll = 5008;
    public const int Times = 5009, ForGifts = 5012, ForFree = 5014, ForGems = 5031, ForRubies = 5032, ForVideo = 5033;
}
