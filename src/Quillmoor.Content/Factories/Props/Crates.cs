/*
 * Builds the stack of express crates on the deck and the gift crate that drops to the floor, and
 * wires their nodes to the components that run them. The tap zone's AvalancheStack and the three
 * AvalancheCardboard crates are stored in the site's factory for other code to use. The gift's
 * landing pad hangs on the first conveyor's node, so the factory's conveyors have to exist before
 * Build is called.
 */
using static Quillmoor.Content.FactoryColors;

namespace Quillmoor.Content;

/// <summary>The stack of express crates and the gift crate of a new factory.</summary>
internal static class Crates
{
    private static readonly Color Cardboard = Color.Hex(0xFFA93C);

    public static void Build(Site site)
    {
        // On the left of the picture, since the side buttons on the right reach down over the deck.
        AddStack(site, Site.OnDeck(3.45f, -2.05f));
        AddGift(site, Site.OnFloor(-3.5f, 2));
    }

    private static void AddStack(Site site, Vector3 at)
    {
        var node = new SceneNode("CrateStack", site.Node) { LocalPosition = at };
        var bay = new MeshBuilder().Paint(Iron).Box(new(0, 0.08f, 0), new(2.35f, 0.16f, 1.5f));
        bay.Paint(site.Colors.Accent)
            .Floor(new(0, 0.17f, 0), new(2.1f, 1.25f))
            .Paint(Iron.Lighten(0.15f))
            .Floor(new(0, 0.18f, 0), new(1.9f, 1.05f));
        // The count is the only writing in the world that is not a gain box's bonus: big enough to read in a short window.
        bay.Paint(Ink).Box(new(0, 0.28f, 1), new(1.6f, 0.86f, 0.12f), new(-50, 0, 0), 0.05f);
        var empty = node.AddModel(bay.Build("CrateBay"));
        // CrateBay sits on the stack's node and not on the bay it switches, so hiding the bay
        // leaves the component's own node active. The counter is a child of the bay and disappears
        // with it.
        node.Add<CrateBay>().Bay = empty;

        var counter = new SceneNode("Counter", empty)
        {
            LocalPosition = new(0, 0.35f, 1.06f),
            LocalEuler = new(50, 180, 0),
        };
        var glow = node.Decal(StockSprites.Glow, new(0, 0.9f, -0.6f), 4.4f);
        (glow.Color, glow.FacesCamera) = (Color.Hex(0xFFF07A), true);
        var glitter = Puffs.Sparkles(node, Vector3.UnitY, Color.White).Endless(7);
        // The rim measures 2.75 by 1.9 against the bay's 2.35 by 1.5, which leaves a border of 0.2
        // showing all round.
        var rim = new MeshBuilder()
            .Paint(Color.Hex(0x6CFF7A), Finish.Lamp)
            .Prism(default, Profile.Rectangle(2.75f, 1.9f, 0.35f), 0.1f);
        // The glow, glitter and rim all start switched off and are handed to AvalancheStack as one
        // set of outlines.
        SceneNode[] outlines = [glow.Node, glitter.Node, node.AddModel(rim.Build("Ready rim"))];
        Array.ForEach(outlines, outline => outline.Active = false);
        var zone = new SceneNode("Tap zone", node) { Layer = WorldLayers.SceneBonus, LocalPosition = Vector3.UnitY };
        // Centred at height 1 and 2.2 tall, the zone reaches 2.1 and so covers the top crate,
        // which ends at 1.98. As a trigger it blocks nothing.
        zone.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(2.4f, 2.2f, 1.6f), true));
        site.Factory.AvalancheStack = zone.Add<AvalancheStack>(stack =>
        {
            stack.Outlines = outlines;
            stack.BoxCounterTMP = counter.Add<WorldText>(text => text.Size = 0.75f);
        });

        var parcel = new MeshBuilder().Paint(Cardboard, Finish.Matte).Box(new(0, 0.45f, 0), new(0.95f, 0.9f, 0.95f));
        var mesh = parcel.Paint(Color.Hex(0x2F8FE8)).Box(new(0, 0.83f, 0), new(0.22f, 0.16f, 0.97f), 0).Build("Parcel");
        // The lower crates stand at 0.18, level with the bay's upper sheet, and the third at 1.08,
        // which is 0.18 plus a crate's height of 0.9. All three share one mesh.
        Vector3[] places = [new(0.5f, 0.18f, 0), new(-0.5f, 0.18f, 0), new(0, 1.08f, 0)];
        site.Factory.AvalancheCardboards = Array.ConvertAll(
            places,
            place =>
            {
                var crate = node.AddModel(mesh, place);
                // Small turns make the stack look piled by hand: 14 degrees for the top crate, and
                // 4 and -4 for those at x 0.5 and -0.5.
                crate.LocalEuler = new(0, place.X == 0 ? 14 : place.X * 8, 0);
                return crate.Add<AvalancheCardboard>(box =>
                    box.CardboardImages = [crate.Decal(null, new(0, 0.4f, 0.49f), 0.62f)]
                );
            }
        );
    }

    private static void AddGift(Site site, Vector3 landing)
    {
        // The floor itself is only a picture, so that stray pieces fall through it to the kill box.
        var pad = new SceneNode("Gift pad", site.Factory.AllConveyors[0].Node)
        {
            LocalPosition = landing - Vector3.UnitY / 2,
        };
        // The box is 1 thick and its centre lies half a unit below the landing point, which puts
        // its top exactly at landing height.
        pad.Add<BoxCollider>(box => (box.Size, box.Friction) = (new(3, 1, 3), 1));

        var node = new SceneNode("GiftCrate", site.Node) { Layer = WorldLayers.SceneBonus };
        var closed = node.AddModel(Present(open: false));
        var opened = node.AddModel(Present(open: true));
        Puffs.Sparkles(closed, default, Gold).Endless(6);
        Puffs.Cloud(opened, Vector3.UnitY);
        // The cloud under this node plays on enable, so keeping the opened crate inactive holds
        // the burst back until the node is switched on.
        opened.Active = false;
        // Collider and body belong to the parent node, so swapping the closed look for the opened
        // one leaves the physics untouched.
        node.Add<BoxCollider>(box => box.Size = new(1.15f, 1, 1.15f));
        node.Add<RigidBody>();
        node.Add<BonusBox>(gift =>
        {
            (gift.ClosedBox, gift.OpenedBox) = (closed, opened);
            (gift.SpawnPos, gift.SpawnForce) = (landing + new Vector3(-1, 8, 0), new(0.8f, 0, 0));
            gift.Spout = new SceneNode("GiftSpout", site.Node)
            {
                LocalPosition = LineLayout.Avalanche.Center with { Y = 0 },
            };
        });
    }

    private static Mesh Present(bool open)
    {
        // Both looks are centred on the same origin, so that one can replace the other in place.
        // The open one stops early, with a dark sheet at 0.51 just over the box's top at 0.5 to
        // pass for its inside; the closed one goes on to a lid and bow.
        var wrap = Color.Hex(0xB45CF0);
        var shape = new MeshBuilder().Paint(wrap, Finish.Glossy).Box(default, new(1.1f, 1, 1.1f));
        shape.Paint(Gold).Box(default, new(0.24f, 0.96f, 1.13f), 0).Box(default, new(1.13f, 0.96f, 0.24f), 0);
        if (open)
            return shape
                .Paint(wrap.Darken(0.6f), Finish.Matte)
                .Floor(new(0, 0.51f, 0), new(0.9f, 0.9f))
                .Build("OpenGift");
        shape.Paint(wrap.Lighten(0.15f), Finish.Glossy).Box(new(0, 0.45f, 0), new(1.25f, 0.28f, 1.25f));
        shape
            .Paint(Gold)
            .Box(new(0, 0.46f, 0), new(0.26f, 0.3f, 1.28f), 0)
            .Box(new(0, 0.46f, 0), new(1.28f, 0.3f, 0.26f), 0);
        return shape
            .Mirrored(side => side.Torus(new(0.24f, 0.78f, 0), new(0.2f, 0.4f, 1), 0.2f, 0.08f, 8, 4))
            .Build("Gift");
    }
}
