namespace Quillmoor.Game;

/// <summary>Turns an <see cref="Axis"/> into a direction.</summary>
public static class AxisExtensions
{
    public static Vector3 ToVector(this Axis axis) =>
        axis switch
        {
            Axis.Forward => Vector3.UnitZ,
            Axis.Right => Vector3.UnitX,
            _ => Vector3.UnitY,
        };
}
