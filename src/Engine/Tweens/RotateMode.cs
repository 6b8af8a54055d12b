namespace Engine;

/// <summary>What the angles given to a rotation tween mean.</summary>
public enum RotateMode
{
    /// <summary>The end pose, reached by at most half a turn about each axis.</summary>
    Shortest,

    /// <summary>The end angles as they stand, so that more than half a turn is possible.</summary>
    Beyond360,

    /// <summary>A turn about the world's axes, added to the pose at the start.</summary>
    WorldAxisAdd,

    /// <summary>A turn about the object's own axes, added to the pose at the start.</summary>
    LocalAxisAdd,
}
