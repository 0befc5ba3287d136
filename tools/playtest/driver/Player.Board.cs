namespace Zorblets.Playtest;

// Hatching and merging.
sealed partial class Player
{
    // Long enough for the next press not to count as a double tap.
    const float BetweenPresses = 0.35f;

    /// <summary>Presses the egg button and waits for the creature to reach its place.</summary>
    public void Hatch()
    {
        Click("Hatch");
        WaitUntil(() => !Lobby.BoardCreatures.Any(creature => creature.Moving));
    }

    /// <summary>Drags a board creature to a point of the world and drops it there.</summary>
    public void Move(M_Merge creature, Vector2 world)
    {
        Drag(OnScreen(creature.Node.Position), OnScreen(world));
        Wait(BetweenPresses);
    }

    public void DoubleTap(M_Merge creature)
    {
        ClickAt(OnScreen(creature.Node.Position));
        ClickAt(OnScreen(creature.Node.Position));
    }
}
