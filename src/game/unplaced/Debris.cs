namespace Zorblets.Game;

/// <summary>A bone thrown up and forward by a random push.</summary>
sealed class Item_Zombie_Bone : Component
{
    public float Speed { get; init; } = 50;

    protected override void OnStart()
    {
        float x_ = Host.Random.Range(0, Speed), y_ = Host.Random.Range(0, Speed);
        Node.Get<Body>()!.Push(Node.Up * y_ + Node.Right * x_);
    }
}

/// <summary>A delay with nothing after it.</summary>
sealed class ZBR_Death : Component
{
    public float Make_Time { get; init; } = 1;

    protected override void OnStart() => Run(Wait_Des());

    IEnumerator<Wait> Wait_Des()
    {
        yield return Make_Time;
    }
}
