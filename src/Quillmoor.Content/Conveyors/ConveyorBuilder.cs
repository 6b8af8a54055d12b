namespace Quillmoor.Content;

/// <summary>Builds everything downstream of a factory's blade: the intake, the five conveyors and the kill box.</summary>
public static class ConveyorBuilder
{
    /// <summary>Each conveyor's bonus starts a little above where the last one's ended, so moving on never costs.</summary>
    private static readonly Model[] Models =
    [
        new("Cleat Belt", "conveyor-1", CleatBelt.Build, 0, 1),
        new("Twin Switch", "conveyor-2", TwinSwitch.Build, 1.25f, 3),
        new("Triple Sweeper", "conveyor-3", TripleSweeper.Build, 3.5f, 6),
        new("Piston Junction", "conveyor-4", PistonJunction.Build, 7, 12),
        new("Grand Boom", "conveyor-5", GrandBoom.Build, 14, 24),
    ];

    /// <summary>The conveyors in the order they are unlocked, all switched off.</summary>
    public static ConveyorData[] BuildAll(SceneNode factory, ConveyorStyle style)
    {
        Intake(new ConveyorKit(new SceneNode("Intake", factory), style));
        var killBox = new SceneNode("Kill box", factory) { Layer = Physics.IgnoreRaycastLayer };
        ConveyorKit.AddSolid(killBox, new(0, LineLayout.FloorY - 3, 0), new(120, 4, 120));
        killBox.Add<KillBox>();

        var conveyors = new ConveyorData[Models.Length];
        var firstPanel = UpgradeId.FirstPanel;
        for (var i = 0; i < Models.Length; i++)
        {
            conveyors[i] = Build(factory, Models[i], style, firstPanel);
            firstPanel += conveyors[i].Panels.Length;
        }
        return conveyors;
    }

    private static ConveyorData Build(SceneNode factory, Model model, ConveyorStyle style, int firstPanel)
    {
        var kit = new ConveyorKit(new SceneNode(model.Name, factory) { Active = false }, style);
        model.Layout(kit);
        kit.Root.AddModel(kit.Shape.Build("Frame"));

        var boxes = new List<(GainBox Box, ConveyorUpgrade Panel)>();
        var corners = new List<Vector3>();
        foreach (var (beltEnd, width) in kit.Outlets)
        {
            var title = kit.Outlets.Count == 1 ? "Gain Box" : $"Gain Box {boxes.Count + 1}";
            boxes.Add(GainBoxBuilder.Build(kit.Root, beltEnd, width, firstPanel + boxes.Count, title));
            foreach (var x in new[] { beltEnd.X - width / 2, beltEnd.X + width / 2 })
            {
                corners.Add(new(x, LineLayout.FloorY, beltEnd.Z + GainBoxBuilder.Length + GainBoxBuilder.Apron));
                corners.Add(new(x, beltEnd.Y + 0.5f, ConveyorKit.DeckBackZ));
            }
        }
        EncloseBoxes(kit);

        return kit.Root.Add<ConveyorData>(data =>
        {
            (data.Name, data.Picto) = (model.Name, Art.Get(model.Picture));
            (data.MinGainBonusMultiplier, data.MaxGainBonusMultiplier) = (model.LeastBonus, model.MostBonus);
            data.cameraPos = Framing.CameraShowing(corners);
            data.UpgradesIndexes = [.. Enumerable.Range(firstPanel, boxes.Count)];
            data.GainBoxes = [.. boxes.Select(box => box.Box)];
            data.Panels = [.. boxes.Select(box => box.Panel)];
        });
    }

    private static void EncloseBoxes(ConveyorKit kit)
    {
        var (beltEnd, width) = kit.Outlets[0];
        // Set back from the lane's wall, or its end would catch a piece that scrapes along.
        var (side, front) = (beltEnd.X + width / 2 + 0.1f, beltEnd.Z + GainBoxBuilder.Length);
        kit.AddGuards(new(side, 0, beltEnd.Z), new(side, 0, front), new(0, 0, front));
    }

    /// <summary>A trough deep enough to hold an oil bath, with a belt that climbs out of it.</summary>
    private static void Intake(ConveyorKit kit)
    {
        var (start, end, side) = (LineLayout.IntakeStart, LineLayout.IntakeEnd, LineLayout.IntakeWidth / 2);
        const float RimY = -0.3f;
        var belt = Belt.Run(Belt.Build(kit.Root, start, end, LineLayout.IntakeWidth, kit.Style)).Node;

        // An avalanche lands so hard that it would force the crack between the belt and its walls.
        var inside = ConveyorKit.DeckBackZ - start.Z - 0.2f;
        ConveyorKit.AddSolid(belt, new(0, -1.05f, inside / 2 - 0.5f), new(2 * side + 3, 2, inside + 1));

        // The belt takes over everything that passes its end, or oil would go on buoying up a piece that has left it.
        belt.Add<BoxCollider>(gate =>
            (gate.IsTrigger, gate.Center, gate.Size) = (
                true,
                new(0, 1.5f, Vector3.Distance(start, end)),
                new(2 * side, 3, 0.1f)
            )
        );
        kit.AddGuards(new(0, 0, start.Z), new(side, 0, start.Z), new(side, 0, ConveyorKit.DeckBackZ));

        // In the side's outline x is the world's z.
        Vector2[] outline =
        [
            new(start.Z, -1.85f),
            new(end.Z - 0.6f, -1.4f),
            new(end.Z, -0.9f),
            new(end.Z, RimY),
            new(start.Z, RimY),
        ];
        kit.Shape.Paint(kit.Style.Frame).Box(new(0, -1.15f, start.Z - 0.1f), new(2 * side + 0.44f, 1.4f, 0.2f), 0);
        kit.Shape.Mirrored(half =>
        {
            using (half.At(new(side + 0.22f, 0, 0), new(0, -90, 0)))
                half.Paint(kit.Style.Frame).Extrude(outline, 0, 0.22f);
            half.Paint(kit.Style.Accent)
                .Beam(
                    new(side + 0.11f, RimY, start.Z - 0.1f),
                    new(side + 0.11f, RimY, end.Z + 0.06f),
                    0.3f,
                    0.14f,
                    0.05f
                )
                .Paint(ConveyorStyle.Steel, Finish.Steel);
            for (var z = 0.4f; z < end.Z; z += 0.7f)
                half.Cylinder(new(side + 0.2f, -0.7f, z), new(side + 0.27f, -0.7f, z), 0.09f, sides: 5);
        });
        kit.Root.AddModel(kit.Shape.Build("Trough"));
    }

    private sealed record Model(
        string Name,
        string Picture,
        Action<ConveyorKit> Layout,
        float LeastBonus,
        float MostBonus
    );
}
