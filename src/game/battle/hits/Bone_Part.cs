namespace Zorblets.Game;

/// <summary>A piece of debris, thrown upwards and to either side.</summary>
sealed class Bone_Part : Component
{
    public required Body thisrid { get; init; }

    /// <summary>The greatest force along each axis.</summary>
    public required float Pow { get; init; }

    /// <summary>The push given last.</summary>
    public Vector2 Bone_Vec2 { get; private set; }

    public void Added_Bone_Push()
    {
        Bone_Vec2 = new(Host.Random.Range(-Pow, Pow), Host.Random.Range(0, Pow));
        thisrid.Push(Bone_Vec2);
    }

    protected override void OnStart() => Added_Bone_Push();
}
