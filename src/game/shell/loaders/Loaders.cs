/*
 * Keeps a loading screen up for Time_Next seconds and then loads NextScene. OnStart resets global
 * state, and OnUpdate adds up the time, fills the bar and calls SetSceneName. Subclasses extend
 * OnStart and call the base first; those for battle and lobby also go through LeaveScene.
 */
namespace Zorblets.Game;

/// <summary>A pause between two scenes, which also undoes what the scene before it left behind.</summary>
abstract class Loader : Component
{
    float streamtime;
    bool boolscene = true;

    public float Time_Next { get; init; } = 1;
    public required string NextScene { get; init; }
    public Bar? persent_bar { get; set; }

    /// <summary>Moves on without waiting.</summary>
    public void SetSceneName()
    {
        // Cleared before the load, so OnUpdate does not request the scene again in a later frame,
        // even when Check_Go_Game has moved on early.
        boolscene = false;
        Host.Director.LoadScene(NextScene);
    }

    protected static void LeaveScene(bool forLobby)
    {
        Timers.InLobby = forLobby;
        SceneState.State_Scene_This = State_Manager.STATE_SCENE.LOADING;
        BGM_MANAGER.instance.Bgm_Off();
    }

    protected override void OnStart()
    {
        Host.Time.Scale = 1;
        // A card that went with its scene never opened the gate again.
        SceneState.UI_ACTIVE = true;
    }

    protected override void OnUpdate()
    {
        streamtime += DeltaTime;
        if (boolscene && streamtime >= Time_Next)
            SetSceneName();
        // With Time_Next at 2, half a second gives 0.25. A wait of zero shows a full bar and
        // avoids the division.
        persent_bar?.Value = Time_Next > 0 ? streamtime / Time_Next : 1;
    }
}

class @loading : Loader
{
    protected override void OnStart()
    {
        base.OnStart();
        Prefs.SetInt(PrefKey.ComicMusic, 0);
    }
}

sealed class loading_tofirst : @loading
{
    public required Node OB_TEXT_TITLE { get; init; }

    public void Check_Go_Game() => SetSceneName();

    protected override void OnStart()
    {
        base.OnStart();
        OB_TEXT_TITLE.Active = Label_Tittle.IsNeeded;
    }
}

sealed class loading_togame : Loader
{
    protected override void OnStart()
    {
        base.OnStart();
        LeaveScene(forLobby: false);
    }
}

sealed class loading_tolobby : Loader
{
    protected override void OnStart()
    {
        base.OnStart();
        LeaveScene(forLobby: true);
    }
}

sealed class loading_tomapselect : Loader;
