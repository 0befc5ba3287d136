namespace Zorblets.Game;

/// <summary>Keeps its object upright on the screen, however its parent turns.</summary>
sealed class Billboard : Component
{
    public bool ONCE_BILL { get; init; }

    protected override void OnStart() => FaceCamera();

    protected override void OnUpdate()
    {
        if (!ONCE_BILL)
            FaceCamera();
    }

    void FaceCamera() => Node.Rotation -= Node.WorldRotation;
}

/// <summary>Keeps a widget over an object of the world.</summary>
sealed class WEXA_PTES : Component
{
    public required Node OB_OBB { get; init; }
    public required Camera Worldcam { get; init; }

    protected override void OnUpdate() =>
        Node.Position += Worldcam.WorldToScreen(OB_OBB.WorldPosition) - ((Widget)Node).ScreenBounds.Center;
}

/// <summary>Draws its object towards the player, from the start or once a magnet has touched it.</summary>
sealed class @mag : Component, IContactListener
{
    const string PlayerName = "PlayerPos", MagnetTag = "Mag";

    Node? playerob;

    /// <summary>The share of the distance covered in each frame.</summary>
    public float timer { get; init; }

    public bool magnet { get; private set; }
    public bool EVERY_MAG { get; init; }

    public void OnContact(Node other) => magnet |= other.Tag == MagnetTag;

    protected override void OnStart()
    {
        playerob = Host.Director.Root.Tree().FirstOrDefault(node => node.Name == PlayerName);
        magnet = EVERY_MAG;
    }

    protected override void OnUpdate()
    {
        if (magnet && playerob is not null)
            Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, playerob.WorldPosition, timer);
    }
}
