namespace Zorblets.Game;

// The pointer in the world: drags, double taps and taps on the battle.
sealed partial class GameScript_Lobby_ZBS
{
    const float DoubleTapSeconds = 0.3f;

    public M_Merge? Drag_Ob { get; private set; }

    /// <summary>A drag is under way.</summary>
    public bool isClick => Drag_Ob is { IsAlive: true };

    public int isSelected_Tier { get; private set; } = 1;

    /// <summary>Seconds left in which a press on a creature counts as a double tap.</summary>
    public float Clicking_Time { get; private set; }

    public bool Clicking => Clicking_Time > 0;

    Vector2 PointerInWorld => Camera.Cam_2D.ScreenToWorld(Host.Input.Pointer);

    public void CheckClick() => Clicking_Time = Math.Max(0, Clicking_Time - DeltaTime);

    public void CheckRay()
    {
        var input = Host.Input;
        if (input.PointerPressed && State_All == LobbyLayer.Board && TakesInput)
        {
            if (!input.PressedOnWidget)
                Press(PointerInWorld);
        }
        else if (input.PointerPressed || input.PointerReleased)
        {
            // A quick flick moves and lets go within one frame.
            MoveOb();
            Drop();
        }
    }

    public void MoveOb()
    {
        if (isClick && Host.Input.Pointer != Input.Nowhere)
            Drag_Ob!.Node.Position = Board.Hold(PointerInWorld);
    }

    public void Drop()
    {
        if (isClick)
            Drag_Ob!.Check_Merge();
        Drag_Ob = null;
    }

    void Press(Vector2 point)
    {
        var hit = Host.Physics.Pick(point);
        if (hit?.Get<M_Merge>() is { } creature)
            Press(creature);
        else if (hit?.Get<Item_Lobby_Chest>() is { } chest)
            chest.Click_Chest();
        else
            Battle.Current.Crowd.TeamCreatureAt(point)?.Use_Skill();
    }

    void Press(M_Merge creature)
    {
        if (Clicking)
        {
            Clicking_Time = 0;
            creature.Merge_Auto();
            return;
        }
        Clicking_Time = DoubleTapSeconds;
        if (creature.Moving)
            return;
        (Drag_Ob, isSelected_Tier) = (creature, creature.Tier);
        creature.ToSelected();
    }
}
