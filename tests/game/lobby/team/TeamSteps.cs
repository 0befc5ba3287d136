namespace Zorblets.Tests;

/// <summary>What the tests of the team panel share.</summary>
static class TeamSteps
{
    // The late-game save's first team creature, of fire, at grade 3.
    public const int Leader = 62;

    public static Player On(int page, Action<DataManager.GameData>? change = null)
    {
        var player = Player.InLobby(new Machine { Random = new ScriptedRandom() }, Saves.LateGame + change);
        player.OpenPanel(Panel.Team, page);
        return player;
    }

    public static Player_Zorblet? InBattle(Player player, int creature)
    {
        var team = () => player.All<Player_Zorblet>().Where(fighter => CreatureIndex.IsTeam(fighter.index_this));
        player.WaitUntil(() => team().Count() == Lobby.NOW_ZORBLET_RARE);
        return team().SingleOrDefault(fighter => fighter.index_this == creature);
    }
}
