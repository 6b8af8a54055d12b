namespace Engine;

/// <summary>A sprite or a render texture in a rectangle; with neither, a block of colour.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1;

    public Sprite? Sprite;
    public RenderTexture? Texture;

    /// <summary>A look that several images can share: its colour multiplies theirs.</summary>
    public Material? Material;

    /// <summary>
    /// Above zero the sprite is sliced: cut in thirds both ways, with the corner pieces kept at this size. A sliced
    /// image fills by growing, so that a bar keeps its round ends.
    /// </summary>
    public float Corner;

    public FillMode Fill;

    /// <summary>Fits the sprite inside the rectangle undistorted, and shows nothing while there is none.</summary>
    public bool PreserveAspect;

    /// <summary>Shows the sprite's shape in plain <see cref="Graphic.Color"/>.</summary>
    public bool Silhouette;

    public Image() => RaycastTarget = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = value > 0 ? MathF.Min(value, 1) : 0;
    }

    public override void Paint(in PaintContext context)
    {
        var area = ShownArea();
        if (area.Width <= 0 || area.Height <= 0 || (Fill != FillMode.None && _fillAmount == 0))
            return;

        // Later ones lie further back, so that a rim can go around a bevel.
        for (int i = Node.Components.Count - 1; i >= 0; i--)
        {
            if (Node.Components[i] is not Shadow { Enabled: true } shadow)
                continue;
            var color = shadow.Color with { A = shadow.Color.A * Color.A };
            // The shadow stays put while the face is shifted, which is what makes a button look pressed in.
            if (shadow is not Outline || shadow.Offset != Vector2.Zero)
                PaintLayer(context, area, shadow.Offset - Rect.PaintOffset, shadow.Spread, color, silhouette: true);
            if (shadow is Outline)
                PaintLayer(context, area, Vector2.Zero, shadow.Spread, color, silhouette: true);
        }
        PaintLayer(context, area, Vector2.Zero, 0, Material is null ? Color : Color * Material.Color, Silhouette);
    }

    internal override bool IsOutside(Rect screenArea) => Misses(screenArea);

    private void PaintLayer(
        in PaintContext context,
        Rect area,
        Vector2 offset,
        float spread,
        Color color,
        bool silhouette
    )
    {
        var (min, max) = (area.Min - new Vector2(spread), area.Max + new Vector2(spread));
        var pictureSize = max - min;
        var filled = Fill switch
        {
            FillMode.Horizontal => new Vector2(_fillAmount, 1),
            FillMode.Vertical => new Vector2(1, _fillAmount),
            _ => Vector2.One,
        };
        var filledMax = min + (max - min) * filled;

        Span<PaintVertex> vertices = stackalloc PaintVertex[ImageGeometry.MaxVertices];
        int count;
        if (Fill == FillMode.Radial)
        {
            count = ImageGeometry.Pie(vertices, min, max, _fillAmount);
        }
        else if (Corner > 0)
        {
            float corner = MathF.Min(Corner + spread, MathF.Min(pictureSize.X, pictureSize.Y) / 2);
            pictureSize = new Vector2(3 * corner);
            count = ImageGeometry.Sliced(vertices, min, filledMax, corner);
        }
        else
        {
            count = ImageGeometry.Quad(vertices, min, filledMax, Vector2.Zero, filled);
        }

        var brush = new Brush(Sprite, Texture, pictureSize * context.PixelsPerUnit, silhouette);
        context.Quads(brush, vertices[..count], Matrix3x2.CreateTranslation(offset), color);
    }

    private Rect ShownArea()
    {
        var area = Rect.Area;
        if (!PreserveAspect || Texture is not null)
            return area;
        if (Sprite is null)
            return default;
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        var min = area.Center - size / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
