namespace Engine;

/// <summary>A rim around a text or a sliced image. With an offset it also thickens into a drop shadow.</summary>
public sealed class Outline : Shadow
{
    public float Width = 4;

    public Outline() => (Color, Offset) = (Color.Black, Vector2.Zero);

    internal override float Spread => Width;
}
