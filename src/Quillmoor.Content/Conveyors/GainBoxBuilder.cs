/*
 * Puts together the box that ends a lane: a bin standing on the floor, a sensor inside it, a
 * tilted sign in front and props that go with upgrade levels. Build places one node at the middle
 * of the opening, and the other methods measure from there, with the belt's end at z = -Length / 2
 * and the floor at y = -depth. The upgrade index it receives goes to both the hot zone and the
 * trophies, so it must be the one that the caller lists for this box. The bulb, star and coin
 * meshes are made once and shared by the boxes.
 */
namespace Quillmoor.Content;

/// <summary>The bin at the end of a lane, with the sign that shows its bonus and the trophies that its upgrade earns.</summary>
internal static class GainBoxBuilder
{
    /// <summary>Of the opening, along z.</summary>
    public const float Length = 1.9f;

    /// <summary>How far the sign and the trophies reach beyond the opening.</summary>
    public const float Apron = 0.9f;

    private const float SignHeight = 1.05f;

    private static readonly Mesh Bulb = new MeshBuilder()
        .Paint(Color.Hex(0xFFF2A8), Finish.Lamp)
        .Sphere(Vector3.Zero, 0.15f, 6)
        .Build("Bulb");

    private static readonly Mesh Star = new MeshBuilder()
        .Paint(ConveyorStyle.Gold, Finish.Glossy with { Glow = 0.35f })
        .Extrude(Profile.Star(5, 0.36f, 0.18f), -0.14f, 0)
        .Build("Star");

    private static readonly Mesh FewCoins = Coins("Few coins", (0, 0, 2), (0.36f, 0.22f, 1));
    private static readonly Mesh ManyCoins = Coins("Many coins", (0, 0, 5), (-0.4f, 0.2f, 3));

    public static (GainBox Box, ConveyorUpgrade Panel) Build(
        SceneNode parent,
        Vector3 beltEnd,
        float width,
        int upgrade,
        string title
    )
    {
        // The opening starts where the belt ends and lies 0.1 lower. The depth compares a local
        // height with FloorY, so the parent's origin must be at world height 0.
        var node = new SceneNode(title, parent) { LocalPosition = beltEnd + new Vector3(0, -0.1f, Length / 2) };
        var depth = node.LocalPosition.Y - LineLayout.FloorY;
        var bin = node.AddModel(Bin(width, depth)).Require<MeshRenderer>();

        // Narrower than the bin, so that the signs of neighbouring bins keep apart where the sign leans towards the camera.
        var sign = node.AddModel(Board(width - 0.3f), new(0, -0.3f, Length / 2 + 0.5f));
        // The half turn points the board's -z side away from the belt. That is why the text, bulbs
        // and star sit at negative z, and why +x on the sign is -x on the bin.
        sign.LocalEuler = new(48, 180, 0);
        // The text floats 0.03 in front of the white face, which ends at -0.11, and may grow to
        // 0.02 less than that face's width.
        var text = new SceneNode("Bonus", sign) { LocalPosition = new(0, 0, -0.14f) }.Add<WorldText>(text =>
            (text.Size, text.MaxWidth, text.OutlineColor) = (0.66f, width - 0.5f, Color.Hex(0x2B2350))
        );
        var panel = node.Add<ConveyorUpgrade>(panel =>
        {
            (panel.signText, panel.applyToObject) = (text, true);
            panel.signMats = [sign.Require<MeshRenderer>()];
            panel.objectsMat = [bin];
        });

        Trophies(node, sign, width, depth, upgrade);
        HotZone.Add(node, new(0, -0.4f, 0.5f), new(width, 1.4f, Length + 1.2f), new(0, 0.8f, 0.7f), title, upgrade);
        return (Sensor(node, width, depth), panel);
    }

    private static GainBox Sensor(SceneNode parent, float width, float depth)
    {
        var sensor = new SceneNode("Sensor", parent) { Layer = Physics.IgnoreRaycastLayer };
        sensor.Add<BoxCollider>(box =>
        {
            // The trigger begins 0.3 below the node and ends 0.3 below the floor, so a piece has
            // to drop into the bin before it touches it. It reaches 0.08 past the bin on either
            // side; between neighbouring lanes that strip lies within the divider's guard, which
            // takes up 0.11 of each.
            box.IsTrigger = true;
            (box.Center, box.Size) = (new(0, -0.3f - depth / 2, 0), new(width + 0.16f, depth, Length + 0.2f));
        });
        // Still driven forwards by their lane, two large pieces would wedge in the opening.
        sensor.Add<ThreadMill>(suction => suction.Speed = new(0, -8, 0));
        return sensor.Add<GainBox>(box => box.Offset = new(0, 1.4f, 0));
    }

    // The bed of coins is only painted: pieces sink through it and are taken away under the floor.
    private static Mesh Bin(float width, float depth)
    {
        // The walls run from 0.1 below the node down to the floor, and the rim around the front
        // and sides covers their upper edge. The back wall stands under the last 0.4 of the belt
        // and stops 0.3 lower, 0.5 below the belt's surface, which clears beams 0.48 deep. It has
        // no rim, as that would stand in the way of the pieces.
        var (side, end, wall) = (width / 2 - 0.1f, Length / 2 + 0.05f, -depth / 2 - 0.05f);
        var bin = new MeshBuilder()
            .Paint(Color.Hex(0x4A2A22), Finish.Matte.Untinted)
            .Box(new(0, wall - 0.15f, -end + 0.1f), new(width - 0.3f, depth - 0.4f, 0.1f), 0)
            .Paint(Color.White)
            .Box(new(0, wall, end), new(width - 0.06f, depth - 0.1f, 0.16f), 0)
            .Box(new(0, wall - 0.15f, -end - 0.15f), new(width - 0.06f, depth - 0.4f, 0.4f), 0)
            .Mirrored(half => half.Box(new(side, wall, 0), new(0.14f, depth - 0.1f, 2 * end), 0))
            .Paint(ConveyorStyle.Iron, Finish.Plastic.Untinted)
            .Box(new(0, 0.12f - depth, 0.05f), new(width, 0.24f, Length + 0.45f))
            .Paint(Color.Hex(0xF4F6FF), Finish.Plastic.Untinted)
            .Box(new(0, 0, end), new(width, 0.22f, 0.28f))
            .Mirrored(half => half.Box(new(side - 0.01f, 0, 0), new(0.22f, 0.22f, 2 * end)));
        using (bin.At(new Vector3(0, -0.8f, 0)))
            CoinBed(bin, width - 0.3f);
        return bin.Build("Bin");
    }

    private static void CoinBed(MeshBuilder shape, float width)
    {
        const float Pitch = 0.42f;
        var gleaming = new Finish(0.6f, Glow: 0.7f, Tint: 0);
        shape.Paint(Color.Hex(0xB8650F), gleaming).Floor(default, new(width + 0.1f, Length));
        // A width of 1.75 gives 4 columns and 12 coins in three rows. Below 0.42 there are no
        // columns, so the loop never runs and never divides by zero.
        var columns = (int)(width / Pitch);
        // The front wall hides the rest of the bed.
        for (var i = 0; i < 3 * columns; i++)
        {
            var (row, chance) = (i / columns, CommonProps.Scatter(i + 1));
            // Odd rows shift by 0.3 of a column, so coins don't line up from row to row: with 4
            // columns over 1.75, row 0 starts at x = -0.72 and row 1 at -0.59.
            var x = ((i % columns + 0.35f + row % 2 * 0.3f) / columns - 0.5f) * width;
            using var placement = shape.At(
                new(x, 0.1f + 0.08f * chance, row * 0.36f - 0.55f - 0.12f * chance),
                new(10 + 20 * chance, 0, 40 * CommonProps.Scatter(i + 40) - 20)
            );
            shape.Paint(Color.Hex(0xFFDD55).Darken(0.1f * chance), gleaming).Patch(default, Profile.Circle(0.23f, 8));
            shape.Paint(Color.Hex(0xF0A01C), gleaming).Patch(new(0, 0.01f, 0), Profile.Circle(0.14f, 6));
        }
    }

    private static Mesh Board(float width) =>
        new MeshBuilder()
            .Paint(Color.Hex(0xF4F6FF), Finish.Plastic.Untinted)
            .Extrude(Profile.Rectangle(width, SignHeight, 0.22f, 2), -0.08f, 0.1f)
            .Paint(Color.White, Finish.Plastic with { Glow = 0.3f })
            .Extrude(Profile.Rectangle(width - 0.18f, SignHeight - 0.18f, 0.14f, 2), -0.11f, -0.08f)
            .Build("Sign");

    private static void Trophies(SceneNode node, SceneNode sign, float width, float depth, int upgrade)
    {
        var (corner, front) = (width / 2 - 0.29f, Length / 2 + 0.65f);
        From(3, node.AddModel(FewCoins, new(corner - 0.6f, -depth, front)));
        From(6, sign.AddModel(Bulb, new(corner, SignHeight / 2, -0.1f)));
        From(6, sign.AddModel(Bulb, new(-corner, SignHeight / 2, -0.1f)));
        From(10, node.AddModel(ManyCoins, new(0.65f - corner, -depth, front)));
        From(15, sign.AddModel(Star, new(0, SignHeight / 2 + 0.12f, -0.1f)));

        void From(int level, SceneNode prop)
        {
            // Each prop starts hidden. Its range has no real upper end, so a higher level adds
            // trophies without taking earlier ones away.
            prop.Active = false;
            prop.Add<Upgradable>(shown =>
                (shown.upgradeIdx, shown.minLevel, shown.maxLevel) = (upgrade, level, int.MaxValue)
            );
        }
    }

    private static Mesh Coins(string name, params (float X, float Z, int Count)[] stacks)
    {
        const float Thickness = 0.11f;
        var coins = new MeshBuilder();
        foreach (var (x, z, count) in stacks)
        {
            // A stack is a single cylinder, as high as its coins together: 5 coins make 0.55. The
            // paler disc lies 0.01 above it, as two faces in one plane would flicker.
            var top = new Vector3(x, count * Thickness, z);
            coins
                .Paint(ConveyorStyle.Gold.Darken(0.08f), Finish.Glossy)
                .Cylinder(top with { Y = 0 }, top, 0.25f, sides: 9)
                .Paint(ConveyorStyle.Gold.Lighten(0.4f), Finish.Glossy)
                .Patch(top + new Vector3(0, 0.01f, 0), Profile.Circle(0.16f, 9));
        }
        return coins.Build(name);
    }
}
