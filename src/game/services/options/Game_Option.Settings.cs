/*
 * Turns presses on the settings page into stored preferences. Toggle flips a key and Choose stores
 * a number; both then go through ShowChange, which applies the settings, refreshes the views and
 * plays the click. Handlers for music and frame rate also call their manager afterwards. The
 * language takes its own way, through a save and a reload.
 */
namespace Zorblets.Game;

// Each setting is one preference key, which whoever obeys it reads for itself.
sealed partial class Game_Option
{
    /// <summary>Puts the settings into effect and redraws whatever shows them.</summary>
    public void SetUI_Option()
    {
        PlayToggle.Apply();
        Lobby.SetUI_WideCam();
        Views.Refresh();
    }

    public void Btn_cam(int n) => Choose(PrefKey.WideCam, n);

    public void BTN_LANGUAGE(int i)
    {
        // Stored before the reload, so that the new scene finds the chosen language.
        Prefs.SetInt(PrefKey.Language, i);
        SaveAndLoad(SceneName.GamePlay);
        PlayClick();
    }

    public void Btn_Fps(int n)
    {
        Choose(PrefKey.FrameRate, n);
        // SetFrame is given no number, so the choice must be stored before this call.
        FrameManager.instance.SetFrame();
    }

    public void btn_select_bgm(int n)
    {
        Choose(PrefKey.CustomMusic, n);
        BGM_MANAGER.instance.Check_Bgm_Go();
    }

    public void Btn_BGM()
    {
        Toggle(PrefKey.MusicOff);
        BGM_MANAGER.instance.Check_Bgm_Go();
    }

    public void Btn_EFFECTSOUND() => Toggle(PrefKey.SoundOff);

    public void Btn_TT() => Toggle(PrefKey.TrainerSpeechOff);

    public void Btn_DT() => Toggle(PrefKey.CombatNumbersOff);

    public void Btn_Weather() => Toggle(PrefKey.WeatherOff);

    public void Btn_Bone() => Toggle(PrefKey.BonesOff);

    public void Btn_Notattack() => Toggle(PrefKey.BoardFightersOff);

    public void Btn_Effect2d() => Toggle(PrefKey.HitEffectsOff);

    public void Btn_TamingFast() => Toggle(PrefKey.FastTaming);

    public void Btn_GoldEf() => Toggle(PrefKey.GoldFlightOff);

    public void toadsbanner() => Toggle(PrefKey.BannerOff);

    public void Btn_AutoHatch() => ToggleIfGateOpen(PrefKey.AutoHatchOff);

    public void Btn_AutoMerge() => ToggleIfGateOpen(PrefKey.AutoMergeOff);

    public void BTN_SK_AUTO() => ToggleIfGateOpen(PrefKey.AutoSkill);

    public void BTN_TIMESCALE() => ToggleIfGateOpen(PrefKey.FastTime);

    void ToggleIfGateOpen(string key)
    {
        // While the gate is closed the press is dropped whole: nothing is stored and no click
        // sounds.
        if (SceneState.UI_ACTIVE)
            Toggle(key);
    }

    void Toggle(string key)
    {
        Prefs.Toggle(key);
        ShowChange();
    }

    void Choose(string key, int value)
    {
        Prefs.SetInt(key, value);
        ShowChange();
    }

    void ShowChange()
    {
        SetUI_Option();
        PlayClick();
    }
}
