namespace Zorblets.Game;

/// <summary>The main scene's camera in its holder.</summary>
sealed class LobbyCamera : Node
{
    /// <summary>Centred here, every size keeps the battle above the team strip and the board below it.</summary>
    const float CenterY = -5.5f;

    static readonly (float Size, float HolderY)[] Sizes = [(20, 0), (24, -0.5f), (26, -1)];

    public LobbyCamera() => Pos_Cam = Add(new Node { Children = [Cam_2D] });

    public Camera Cam_2D { get; } = new() { Size = Sizes[1].Size, Y = CenterY };

    public Node Pos_Cam { get; }

    /// <summary>At the closest size the board reaches down to its buttons.</summary>
    public bool IsClose => Cam_2D.Size == Sizes[0].Size;

    /// <param name="wideCam">0 to 2; any other value leaves the camera as it is.</param>
    public void Apply(int wideCam)
    {
        if (wideCam >= 0 && wideCam < Sizes.Length)
            (Cam_2D.Size, Pos_Cam.Y) = Sizes[wideCam];
        Cam_2D.Y = CenterY - Pos_Cam.Y;
    }
}
