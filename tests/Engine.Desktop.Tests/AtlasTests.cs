/*
 * Checks that Atlas.Bleed fills the padding round a drawing with copies of its nearest edge
 * texels.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop.Tests;

public class AtlasTests
{
    [Fact]
    public void EachPaddingTexelRepeatsTheNearestTexelOfTheDrawing()
    {
        const int Padding = 2;
        var (width, height) = (3 + 2 * Padding, 2 + 2 * Padding);
        var texels = new uint[width * height];
        for (int y = Padding; y < height - Padding; y++)
        for (int x = Padding; x < width - Padding; x++)
            texels[y * width + x] = (uint)(100 * y + x);

        Atlas.Bleed(MemoryMarshal.AsBytes(texels.AsSpan()), width, height, Padding);

        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // The drawing spans columns 2 to 4 and rows 2 to 3, so the corner texel (0, 0) must
            // become 100 * 2 + 2 = 202.
            var (nearX, nearY) = (
                Math.Clamp(x, Padding, width - Padding - 1),
                Math.Clamp(y, Padding, height - Padding - 1)
            );
            Assert.Equal((uint)(100 * nearY + nearX), texels[y * width + x]);
        }
    }
}
