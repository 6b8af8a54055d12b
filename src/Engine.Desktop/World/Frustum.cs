/*
 * Derives four planes from a view-projection matrix and tests boxes against them. A point is
 * inside when its clip x and y lie between -w and w, so w + x, w - x, w + y and w - y must not be
 * negative.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>The four sides of what a view sees, to skip whatever lies wholly outside them.</summary>
internal readonly struct Frustum
{
    private readonly Sides _sides;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _sides[0] = columns.W + columns.X;
        _sides[1] = columns.W - columns.X;
        _sides[2] = columns.W + columns.Y;
        _sides[3] = columns.W - columns.Y;
    }

    public bool Touches(Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        // The sum is the plane's value at the box's most inward corner; if even that is negative,
        // the whole box is outside. Near and far are not tested.
        foreach (var side in _sides)
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
                return false;
        return true;
    }

    [InlineArray(4)]
    private struct Sides
    {
        private Vector4 _first;
    }
}
