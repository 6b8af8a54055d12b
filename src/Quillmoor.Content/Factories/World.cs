namespace Quillmoor.Content;

/// <summary>Builds the 3D side of the game: cameras, light, the six factories and the rigs that they share.</summary>
internal static class World
{
    private const int OtherCamerasMask = WorldLayers.FlyingBonusMask | WorldLayers.PhotoBoothMask;

    /// <summary>In the order they are unlocked; a price is in the currency of the factory before.</summary>
    private static readonly (FactoryDesign Design, int Level, double Price)[] Factories =
    [
        (new TimberYard(), 0, 0),
        (new SoapWorks(), 23, 6e6),
        (new CandyKitchen(), 32, 1e9),
        (new FryHouse(), 39, 250e9),
        (new MarbleQuarry(), 44, 7e12),
        (new CrystalLab(), 49, 200e12),
    ];

    public static void Build(GameManager manager)
    {
        SetUpPhysics(manager);
        BuildCameraAndLight(manager);
        BuildBonusLayer();
        BuildPhotoBooth();
        BuildEffects(manager);

        (manager.BGMat, manager.ThreadmilMats) = (Looks.Floor(), [Belt.Surface(Color.White)]);
        (manager.GoldMat, manager.RainbowMaterial) = (Looks.Gold, Looks.Rainbow);
        manager.NewBladeSprite = Art.Get("blade");
        manager.NewProcessorSprite = Art.Get("processor");
        manager.NewConveyorSprite = Art.Get("conveyor-2");
        manager.AwayTimeExtendedSprite = Art.Get("moon");
        manager.AvalancheFriendlyPopUpImage = Art.Get("avalanche");
        manager.Scenes =
        [
            .. Factories.Select(
                (entry, index) =>
                {
                    var factory = FactoryBuilder.Build(entry.Design, index, manager);
                    (factory.UnlockAtLevel, factory.UnlockCost) = (entry.Level, entry.Price);
                    return factory;
                }
            ),
        ];
    }

    private static void SetUpPhysics(GameManager manager)
    {
        Physics.Gravity = LineLayout.Gravity;
        Layers.Define(WorldLayers.PhotoBoothName, WorldLayers.PhotoBooth);
        // These two are only there to be tapped.
        Physics.IgnoreLayerCollision(WorldLayers.HotZone, 0);
        Physics.IgnoreLayerCollision(WorldLayers.FlyingBonus, 0);
        manager.ignoreRaycastLayer = ~Physics.DefaultRaycastMask | OtherCamerasMask | WorldLayers.HotZoneMask;
    }

    private static void BuildCameraAndLight(GameManager manager)
    {
        var node = new SceneNode("Main Camera") { Tag = Camera.MainTag, LocalEuler = LineLayout.CameraEuler };
        manager.CameraScene = node.Add<Camera>(camera =>
        {
            (camera.FieldOfView, camera.LayerMask, camera.Background) = (
                LineLayout.FieldOfView,
                ~OtherCamerasMask,
                Color.White
            );
            (camera.Near, camera.Far) = (8, 120);
        });
        manager.iPadFOV = manager.iPhoneXFOV = LineLayout.FieldOfView;
        node.Add<KeptView>();
        new SceneNode("Sun") { LocalEuler = new(55, 135, 0) }.Add<Sunlight>(sun =>
            (sun.LowestGround, sun.GroundColor) = (LineLayout.FloorY, new(0.69f, 0.62f, 0.68f))
        );
    }

    // The camera and the overlay stand beside the layer, which hides itself while no bonus flies.
    private static void BuildBonusLayer()
    {
        var rig = new SceneNode("Bonus rig") { Layer = WorldLayers.FlyingBonus };
        // Flights turn within 8 units of the middle and start and end 13 units out. So wide a view keeps the turns
        // clear of most of the side buttons and the ends out of sight; the view looks a little low, so that the
        // flights keep to the middle of the room between the top and the bottom bars.
        var camera = new SceneNode("Bonus Camera", rig) { LocalPosition = new(0, -2, -10) }.Add<Camera>(camera =>
            (camera.Orthographic, camera.LayerMask, camera.Depth) = (true, WorldLayers.FlyingBonusMask, 1)
        );
        // The flights are laid out for one width, whatever the window's shape.
        camera.Node.Add<FixedWithOrtho>().OthographicWidth = 11.5f;
        var overlay = rig.AddModel(Mesh.Quad, new(0, 0, 12), Looks.SpeedOverlay());
        (overlay.LocalScale, overlay.Active) = (new(30, 200, 1), false);
        var speed = rig.Add<SpeedFXScript>(script => script.speedFXObject = overlay);
        new SceneNode("BonusLayer", rig).Add<BonusLayer>(layer => (layer.BonusCamera, layer.SpeedFX) = (camera, speed));
    }

    private static void BuildPhotoBooth()
    {
        var rig = new SceneNode("PartPhotoBooth") { Layer = WorldLayers.PhotoBooth, LocalPosition = new(0, 0, 200) };
        // Turned round, so that the camera sees the part's sunny side.
        rig.LocalEuler = new(0, 180, 0);
        new SceneNode("Booth Camera", rig).Add<Camera>(camera =>
            (camera.Target, camera.LayerMask, camera.Background) = (
                ScenePrestigeDialog.Preview,
                WorldLayers.PhotoBoothMask,
                Color.Clear
            )
        );
        rig.Add<PartPhotoBooth>(booth =>
        {
            booth.PartRoot = new SceneNode("PartRoot", rig);
            booth.GimbalX = new SceneNode("GimbalX", booth.PartRoot);
            (booth.RotationSpeed, booth.GimbalXTilt, booth.safeBorderRatio) = (40, 8, 0.65f);
        });
    }

    private static void BuildEffects(GameManager manager)
    {
        var glitter = Puffs.Sparkles(manager.Node, new(0, 1, -3.5f), FactoryColors.Gold).Endless(0);
        (glitter.Area, glitter.Unscaled) = (new(1.4f, 0.4f, 11), true);
        manager.XPBonusFX = glitter;
        manager.AvalancheCardboardsDisappearingFX = SceneNode.Template("CratePuff");
        Puffs.Cloud(manager.AvalancheCardboardsDisappearingFX, Vector3.UnitY * 0.5f);

        var shape = new MeshBuilder().Paint(Color.Hex(0x7B2FBE), Finish.Glossy);
        shape.Lathe(
            default,
            Vector3.UnitY,
            [new(0, -0.5f), new(0.26f, -0.38f), new(0.3f, -0.12f), new(0.17f, 0.3f)],
            7
        );
        shape
            .Paint(Color.Hex(0x4FB948))
            .Lathe(default, Vector3.UnitY, [new(0.22f, 0.24f), new(0.06f, 0.42f), new(0, 0.62f)], 5);
        manager.EggPlant = SceneNode.Template("EggPlant");
        manager.EggPlant.AddModel(shape.Build("Eggplant")).Add<ConvexCollider>().Enabled = false;
    }
}
