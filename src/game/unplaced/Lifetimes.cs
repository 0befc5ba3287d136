namespace Zorblets.Game;

sealed class Des_Set_Time : Component
{
    public void SetTime(float seconds) => Node.Destroy(seconds);
}

/// <summary>Removes its object after a while and leaves an effect in its place.</summary>
sealed class Destory_With_Ef : Component
{
    public float DesTime { get; init; } = 1.5f;
    public required Template FX_DES { get; init; }

    protected override void OnStart() => Run(WatiDes());

    IEnumerator<Wait> WatiDes()
    {
        yield return DesTime;
        var effect = FX_DES();
        effect.Position = Node.WorldPosition;
        Host.Director.Spawn(effect);
        Node.Destroy();
    }
}
