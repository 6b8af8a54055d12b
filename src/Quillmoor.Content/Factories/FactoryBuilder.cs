/*
 * Assembles a scene template by running a fixed sequence of builders over one shared Site.
 * Describe sets the scene's names, colours and material sets; the later steps add machines,
 * conveyors, feedback and reward props, and the design then adds its own decoration. Scenery and
 * Markings gather geometry along the way and become meshes only near the end. The list of
 * upgradable areas is collected after that, so whatever adds geometry or a tappable zone must run
 * earlier.
 */
namespace Quillmoor.Content;

/// <summary>Makes the template of a factory scene from its design.</summary>
internal static class FactoryBuilder
{
    /// <summary>
    /// The stage machines and their hot zone both use this depth, so they move together.
    /// </summary>
    private const float ProcessorZ = -4.9f;

    /// <summary>
    /// Each entry ties a level of the bar-size upgrade to the place and yaw of one more heap of
    /// stock.
    /// </summary>
    private static readonly (int Level, Vector3 At, float Yaw)[] StockPlaces =
    [
        (1, Site.OnDeck(3.6f, -5.2f), 0),
        (10, Site.OnDeck(-3.3f, -9), 0),
        (25, Site.OnDeck(3.3f, -8.6f), 0),
        (40, Site.OnDeck(-3.3f, -11.8f), 0),
    ];

    private static readonly (int Level, Vector3 At, float Yaw)[] GoodsPlaces =
    [
        (5, Site.OnDeck(-6.2f, -2), 8),
        (20, Site.OnDeck(-6.1f, -7.6f), -6),
        (45, Site.OnDeck(-6, -9.6f), 4),
    ];

    /// <summary>
    /// The index picks the material sets and becomes the scene's index, while the manager lends
    /// shared materials for the floor and the feed belt.
    /// </summary>
    public static QuillmoorScene Build(FactoryDesign design, int index, GameManager manager)
    {
        var factory = SceneNode.Template(design.Name).Add<QuillmoorScene>();
        var site = new Site(factory, design.Colors);
        Describe(factory, design, index);

        site.Node.AddModel(design.Floor, Site.OnFloor(0, 0), manager.BGMat).Require<MeshRenderer>().CastsShadow = false;
        Deck.Build(site);
        FeedBelt.Build(site, manager.ThreadmilMats[0]);
        Cutter.Build(site, design);
        // Only the first material set dresses the sections here; Describe registers all of them as
        // resources.
        BuildStages(site, design, Looks.Sets(index)[0]);
        BuildConveyors(site);
        BuildFeedback(site);
        BoostStations.Build(site);
        Crates.Build(site);
        LoadingYard.Build(site, design);
        foreach (var (level, at, yaw) in StockPlaces)
            site.Reward(UpgradeId.BarSize, level, at, design.DrawStock, yaw);
        foreach (var (level, at, yaw) in GoodsPlaces)
            site.Reward(UpgradeId.SliceValue, level, at, design.DrawGoods, yaw);
        // The outskirts are filled with copies of the factory's own props, so Dress has to place
        // those first.
        design.Dress(site);
        site.DressOutskirts(design.OutskirtsProps);

        // Both builders must be complete by now, since anything painted into them later would be
        // missing from these meshes.
        site.Node.AddModel(site.Scenery.Build("Scenery"));
        site.Node.AddModel(site.Markings.Build("Markings")).Require<MeshRenderer>().CastsShadow = false;
        // Inactive nodes are included so that areas hidden at the start are still listed. An area
        // added after this line would be left out.
        factory.UpgradableAreas = site.Node.GetAllInChildren<UpgradableArea>(includeInactive: true);
        factory.PotatoResolver = site.Node.Add<PotatoResolver>();
        factory.PotatoResolver.ApplyFakeAmbianOcclusion();
        return factory;
    }

    private static void Describe(QuillmoorScene factory, FactoryDesign design, int index)
    {
        var colors = design.Colors;
        (factory.Name, factory.SceneIndex) = (design.Name, index);
        (factory.Icon, factory.CurrencyIcon) = (Art.Get($"factory-{design.Key}"), Art.Get($"currency-{design.Key}"));
        (factory.BGMatColor, factory.ThreadmillsMatColor) = (colors.Floor, colors.Belt);
        factory.SpeedFXColor = colors.Accent.Lighten(0.6f);
        // Both go the long way round, since opposite colours blend to mud.
        factory.signColors = Gradient.Of(
            Color.Hex(0x2F8FF0),
            Color.Hex(0x8B4CF0),
            Color.Hex(0xE8308C),
            Color.Hex(0xFF7A12)
        );
        // Naming the frame colour three times holds it over the first part of the gradient, before
        // cream and gold take over.
        factory.objectColors = Gradient.Of(
            colors.Frame,
            colors.Frame,
            colors.Frame,
            FactoryColors.Cream,
            FactoryColors.Gold
        );

        var sets = Looks.Sets(index);
        // The first set decides this for the whole factory, so the sets of one factory should
        // agree on it.
        factory.UseUVs = !sets[0].Use3DMaterials;
        // The index in the list serves as the level in the resource path, so the order of the sets
        // matters. Each callback captures its own set and creates the data only when it is called.
        foreach (var (level, set) in sets.Index())
            Resources.Register(
                MaterialSetData.PathOf(design.Name, level),
                () => new MaterialSetData { MaterialsSet = set }
            );

        factory.CleanRoot = new SceneNode("CleanRoot", factory.Node);
        // The inverted mask lets the probe see every layer except flying bonuses and the photo
        // booth.
        new SceneNode("Reflections", factory.Node) { LocalPosition = new(0, 5, 0) }.Add<ReflectionProbe>(probe =>
            probe.LayerMask = ~(WorldLayers.FlyingBonusMask | WorldLayers.PhotoBoothMask)
        );
    }

    private static void BuildStages(Site site, FactoryDesign design, MaterialsSet plain)
    {
        var cut = plain.materials[Looks.CutSlot];
        // All stages share this one template as their uncut section, so a change made to it
        // through one stage shows in the others.
        var rawBar = Section("Bar", [design.Bar], plain.materials[design.RawSideSlot], cut);
        site.Factory.SceneStages = Array.ConvertAll(
            design.Stages,
            stage =>
            {
                // The stages stand on the same spot, so each starts inactive; otherwise their
                // machines would overlap.
                var node = new SceneNode(stage.Name, site.Node)
                {
                    LocalPosition = new(0, GameManager.BarAxisHeight, ProcessorZ),
                    Active = false,
                };
                var processor = new Processor(node, design, Cutter.BladeTiers[0]);
                // The design's callback fills the processor's body and paint rolls. It must run
                // before the mesh is built and the rolls are copied, or both would lack its parts.
                stage.Machine(processor);
                node.AddMesh(processor.Body.Build("Processor"));
                return new SceneStage
                {
                    SlicerName = stage.Name,
                    Slicers = [node],
                    SectionBefore = rawBar,
                    SectionAfter = Section("Section", stage.Pieces, plain.materials[Looks.SideSlot], cut),
                    OutputNumber = stage.Pieces.Length,
                    PaintRolls = [.. processor.PaintRolls],
                };
            }
        );
        // This flattens the stages' own nodes into one array without making new ones, so switching
        // a slicer here also switches it in its stage.
        site.Factory.AllSlicers = [.. site.Factory.SceneStages.SelectMany(stage => stage.Slicers)];
        // One zone serves all stages because they share a position. It hangs on the site rather
        // than on a stage node, so it stays active whichever machine is showing.
        HotZone.Add(
            site.Node,
            new(0, 0.5f, ProcessorZ),
            new(4.2f, 3, 2.6f),
            new(1.5f, 1.9f, ProcessorZ),
            "Processor",
            UpgradeId.Processor
        );
    }

    /// <summary>A unit length of bar, with one child for each piece of its cross-section.</summary>
    private static SceneNode Section(string name, Vector2[][] pieces, Material side, Material cut)
    {
        var section = SceneNode.Template(name);
        foreach (var outline in pieces)
        {
            // A loose piece turns about its node, so that lies in its middle.
            var middle = outline.Centre();
            // The outline is shifted to its own centre and the node is moved back by the same
            // amount. A piece centred on (0.2, 0) is thus built around the origin and placed at x
            // 0.2. The extrusion from -0.5 to 0.5, with the node at z 0.5, fills z from 0 to 1.
            // Cap slot 1 matches the cut material, which is passed second.
            var mesh = new MeshBuilder().Extrude(outline.Moved(-middle), -0.5f, 0.5f, capSlot: 1).Build("Piece");
            section.AddModel(mesh, new(middle, 0.5f), side, cut).Add<ConvexCollider>().Enabled = false;
        }
        return section;
    }

    private static void BuildConveyors(Site site)
    {
        var (factory, colors) = (site.Factory, site.Colors);
        factory.AllConveyors = ConveyorBuilder.BuildAll(
            site.Node,
            new ConveyorStyle(colors.Frame, colors.Accent, colors.Belt)
        );
        factory.ConveyorsIndexes = [.. Enumerable.Range(0, factory.AllConveyors.Length)];
        // The first and last conveyors give the two camera limits, so the array must run from
        // nearest to furthest and hold at least one conveyor; an empty one would throw here.
        factory.ClosestPosCamera = new SceneNode("ClosestCamera", site.Node)
        {
            LocalPosition = factory.AllConveyors[0].cameraPos,
        };
        factory.FurthestPosCamera = new SceneNode("FurthestCamera", site.Node)
        {
            LocalPosition = factory.AllConveyors[^1].cameraPos,
        };
        foreach (var conveyor in factory.AllConveyors)
        {
            // The shadow keeps the box's x and z but drops to floor level, whatever the box's
            // height.
            foreach (var box in conveyor.GainBoxes)
                Site.Shade(conveyor.Node, box.Node.Position with { Y = LineLayout.FloorY }, new(4.5f)).Color =
                    Color.White.WithAlpha(0.5f);
        }
        site.Node.Add<AmbiantOcclusionModifier>().color = colors.Floor.Darken(0.5f);

        // Only its box is ever read.
        factory.AvalancheSpawnBounds = new SceneNode("AvalancheVolume", site.Node).Add<BoxCollider>(box =>
            (box.Center, box.Size, box.Enabled) = (LineLayout.Avalanche.Center, LineLayout.Avalanche.Size, false)
        );
        factory.ApproximateAvalancheColliderScale = 0.8f;
    }

    private static void BuildFeedback(Site site)
    {
        var node = new SceneNode("Feedback", site.Node) { LocalPosition = new(0, 1.2f, -2) };
        // Glows start fully transparent and additive, so they add nothing to the picture until
        // their colour is changed.
        SpriteRenderer Glow(Vector3 at, Vector2 size)
        {
            var glow = node.Decal(StockSprites.Glow, at, 1, lean: 90);
            (glow.Size, glow.Color, glow.Additive) = (size, Color.Clear, true);
            return glow;
        }
        site.Factory.FeedbackPosition = node;
        // Positions are relative to the feedback node at (0, 1.2, -2), so the second glow ends up
        // at height 0.6 and z 1.2.
        site.Factory.FeedbackGlow = node.Add<FeedbackGlow>(feedback =>
        {
            feedback.FeedbackGlowRoot = Glow(default, new(3.2f, 6));
            feedback.FeedbackGlowCache = Glow(new(0, -0.6f, 3.2f), new(3.6f, 4));
            feedback.FeedbackPS = Puffs.Sparkles(node, default, Color.Hex(0xFFF3A0), burst: 12);
            (feedback.FeedbackPS.Area, feedback.FeedbackPS.Unscaled) = (new(1.2f, 0.2f, 3), true);
        });
    }
}
