/*
 * Builds a small physics scene in code and then leaves it running by itself. Counter drops pieces
 * near one end of the belt, on physics steps and on button clicks; the belt's surface carries them
 * along positive z into the goal's trigger, which counts them on the sign and throws sparks. The
 * goal node ties these together: Counter looks up the sign below it and the emitter on it.
 */
namespace Quillmoor;

/// <summary>Pieces riding a belt into a trigger, under a button and a list. It gives way to the game's scene.</summary>
internal static class DemoScene
{
    public static void Build()
    {
        var camera = new SceneNode("Camera") { Position = new(9, 28, 29), Euler = new(48, 198, 0) };
        camera.Add<Camera>().Background = Color.Hex(0x9fd8cb);
        new SceneNode("Sun") { Euler = new(55, 130, 0) }.Add<Sunlight>();
        new SceneNode("Probe") { Position = new(0, 4, 0) }.Add<ReflectionProbe>();
        var world = new SceneNode("World");
        world.AddModel(
            new MeshBuilder().Paint(Color.Hex(0x9fd8cb), Finish.Matte).Floor(new(0, -2, 0), new(90, 90)).Build()
        );
        var frame = new MeshBuilder().Paint(Color.Hex(0x4a5068), Finish.Matte).Box(new(0, -0.25f, 0), new(3, 0.5f, 14));
        // The side parts are described for positive x, and Mirrored supplies their counterparts;
        // what is added to frame outside this call occurs once.
        frame.Mirrored(side =>
        {
            side.Paint(Color.Hex(0xff7043))
                .Box(new(1.7f, 0, 0), new(0.4f, 0.9f, 14), 0.12f)
                .Box(new(2.3f, 0.5f, -5), new(0.7f, 5, 1), 0.15f);
            side.Paint(Color.Hex(0xdfe6f0), Finish.Steel)
                .Tube([new(2.3f, 2, -5), new(4, 2, -5), new(4, -2, -5)], 0.25f, 0.7f);
            for (var z = -6; z <= 6; z += 4)
                side.Cylinder(new(1.7f, -2, z), new(1.7f, 0, z), 0.2f);
        });
        frame
            .Paint(Color.Hex(0xffc933), Finish.Steel)
            .Sphere(new(-4, -1, 2), 1, 20)
            .Box(new(4, -1.2f, 2), new(1.6f), 0.15f);
        world.AddModel(frame.Paint(Color.Hex(0xff7043)).Box(new(0, 3, -5), new(5.6f, 0.9f, 1.3f), 0.2f).Build());
        // The box itself stays put: SurfaceVelocity drags along whatever rests on it, and needs
        // friction to take hold. Size and centre match the first box of the frame's mesh, so
        // pieces ride on its visible top at y = 0.
        var belt = new SceneNode("Belt", world) { Position = new(0, -0.25f, 0) }.Add<BoxCollider>();
        (belt.Size, belt.SurfaceVelocity, belt.Friction) = (new(3, 0.5f, 14), new(0, 0, 3), 0.8f);
        // The trigger spans z from 5.5 to 6.5 and the belt ends at 7, so pieces are counted before
        // they fall off.
        var goal = new SceneNode("Goal", world) { Position = new(0, 0, 6) };
        goal.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(9, 9, 1), true));
        var counter = goal.Add<Counter>();
        goal.Add<ParticleEmitter>(sparks =>
            (sparks.Sprite, sparks.Size, sparks.Speed) = (StockSprites.Sparkle, (0.5f, 0.9f), (3, 5))
        );
        new SceneNode("Sign", goal) { LocalPosition = new(0, 2, 0) }.Add<WorldText>(text =>
            (text.FacesCamera, text.OutlineColor) = (true, Color.Hex(0x222244))
        );

        var canvas = new SceneNode("Canvas");
        canvas.Add<CanvasScaler>();
        canvas.Add<Canvas>();
        Row(canvas, "Drop ten", new(-240, -750)).Add<PointerEvents>().Clicked += () => counter.Drop(10);
        var list = new SceneNode("List", canvas);
        (list.Rect.AnchoredPosition, list.Rect.SizeDelta) = (new(240, -750), new(420, 300));
        var content = new SceneNode("Content", list);
        (content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = (
            new(0.5f, 1),
            new(0.5f, 1),
            new(0.5f, 1)
        );
        content.Rect.SizeDelta = new(420, 1200);
        list.Add<ScrollView>().Content = content.Rect;
        // The content is 1200 high, so its top edge lies 600 above its middle: the first row is
        // centred at 540 and the last at -540. Steps of 120 leave gaps of 10 between rows 110
        // high.
        for (var i = 0; i < 10; i++)
            Row(content, $"Row {i + 1}", new(0, 540 - 120 * i));
    }

    private static SceneNode Row(SceneNode parent, string caption, Vector2 position)
    {
        var row = new SceneNode(caption, parent);
        (row.Rect.AnchoredPosition, row.Rect.SizeDelta) = (position, new(400, 110));
        row.Add<Image>(image =>
            (image.Sprite, image.Corner, image.Color) = (StockSprites.Square, 40, Color.Hex(0x3d7bff))
        );
        new SceneNode("Caption", row).Add<Text>().Content = caption;
        return row;
    }

    private sealed class Counter : SceneComponent
    {
        /// <summary>
        /// One mesh serves all pieces; the material is made anew for each, to give it its own
        /// colour.
        /// </summary>
        private readonly Mesh _piece = new MeshBuilder().Extrude(Profile.Circle(0.45f, 10), -0.1f, 0.1f).Build();
        private int _count;

        public void Drop(int pieces)
        {
            for (var i = 0; i < pieces; i++)
            {
                var paint = new Material("Piece", color: Color.FromHsv(Rng.Value, 0.6f, 1));
                // The parent is the world, not the goal, so the goal's offset doesn't shift the
                // position. Heights of 2 + i keep the pieces of one batch from starting inside
                // each other.
                var piece = Node.Parent!.AddModel(_piece, new(Rng.Range(-0.8f, 0.8f), 2 + i, -3), paint);
                piece.Add<ConvexCollider>();
                piece.Add<RigidBody>();
                After(8, piece.Destroy);
            }
        }

        protected override void OnPhysicsStep() => Drop(Rng.Value < 0.1f ? 1 : 0);

        protected override void OnTriggerEnter(Collider other)
        {
            Node.GetInChildren<WorldText>(true)!.Content = $"+{++_count}";
            Node.Require<ParticleEmitter>().Emit(3);
        }
    }
}
