namespace Quillmoor.Content;

/// <summary>
/// Where things stand in every factory. The bar runs along +z, down the picture towards a camera that looks back up
/// the line, so world +x is on the left of the screen.
/// </summary>
public static class LineLayout
{
    /// <summary>Twice the earth's: pieces as large as these would seem to float otherwise.</summary>
    public static readonly Vector3 Gravity = new(0, -20, 0);

    public const float FloorY = -3.6f;

    /// <summary>The top of the belt that carries the bars. It ends just before the blade.</summary>
    public const float FeedBeltY = 0;
    public const float FeedBeltEndZ = -0.15f;
    public const float BladeZ = 0;

    /// <summary>Every conveyor starts with the same rising belt in a trough, which catches the slices.</summary>
    public static readonly Vector3 IntakeStart = new(0, -1.3f, -0.3f);
    public static readonly Vector3 IntakeEnd = new(0, -0.65f, 3);
    public const float IntakeWidth = 2.4f;

    /// <summary>The trough's outer half width: the blade's gantry stands beyond it.</summary>
    public const float IntakeClearance = 1.55f;

    /// <summary>How fast the conveyors carry the pieces, in units a second.</summary>
    public const float ConveyorSpeed = 4;

    /// <summary>The part of the trough that can hold oil. Its top is the surface, from which the belt climbs out.</summary>
    public static readonly Bounds OilBath = new(new(0, -1.05f, 1.15f), new(IntakeWidth, 0.66f, 2.9f));

    /// <summary>Whatever appears in here falls onto the conveyor, between its unseen guards.</summary>
    public static readonly Bounds Avalanche = new(new(0, 5.5f, 1.9f), new(1.4f, 7, 1.8f));

    public const float FieldOfView = 32;
    public static readonly Vector3 CameraEuler = new(43, 198, 0);

    public static Vector3 IntakeVelocity => Vector3.UnitZ * ConveyorSpeed;
}
