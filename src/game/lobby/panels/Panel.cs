namespace Zorblets.Game;

/// <summary>The values of <see cref="GameScript_Lobby_ZBS.State_UI"/>.</summary>
static class Panel
{
    public const int Team = 0, Lab = 1, Trainer = 2, Shop = 3, Book = 4, Quests = 5;
    public const int Info = 6, Options = 7, Battle = 8, Return = 9, CheckIn = 10, Collection = 11;
    public const int Count = 12;
}

/// <summary>The values of <see cref="GameScript_Lobby_ZBS.State_All"/>: what lies over the board.</summary>
static class LobbyLayer
{
    public const int Board = 0, Panel = 1, Exit = 2, Loading = 3, CloudSave = 4, CloudLoad = 5, FastMove = 6, Review = 7;
    public const int Count = 8;
}
