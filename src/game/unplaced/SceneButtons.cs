namespace Zorblets.Game;

/// <summary>Leaves the scene on the back key.</summary>
sealed class ToBackBtn : Component
{
    public required string BackScene { get; init; }

    protected override void OnUpdate()
    {
        if (!Host.Input.BackPressed)
            return;
        Effects.AudioPlay(EffectSound.Action);
        Host.Director.LoadScene(BackScene);
    }
}

/// <summary>Makes the <see cref="Button"/> it is put on load a scene.</summary>
abstract class SceneButton : Component
{
    protected abstract void OnClick();

    protected static void Go(string scene)
    {
        Effects.AudioPlay(EffectSound.Action);
        Host.Director.LoadScene(scene);
    }

    protected override void OnCreate() => ((Button)Node).Clicked += OnClick;
}

sealed class Button_ToScene : SceneButton
{
    public required string NEXTSCENE { get; init; }

    protected override void OnClick() => Go(NEXTSCENE);
}

/// <summary>Offers the logo's choice of scenes to a button.</summary>
sealed class GDPR_YET_SCENE : Component
{
    public static GDPR_YET_SCENE instance { get; private set; } = null!;

    public required string NextScne { get; init; }
    public required string NextScne_Agreed { get; init; }

    public void toscene_go() => Host.Director.LoadScene(Policy_Main.Agreed_ ? NextScne_Agreed : NextScne);

    protected override void OnCreate() => instance = this;
}
