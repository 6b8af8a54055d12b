/*
 * Builds the interface's effects and hands them to the IdleUI and the GameManager. Pops, rains and
 * the celebration hang under a template node, to be shown through copies, while the tap sparkle,
 * the fast-forward fade and the gain readout are built once in place. Burst and Rain both set up
 * an IconParticles and differ in how the icons move. The balance icons on the ui must exist before
 * Build runs, because the reward bursts aim at them.
 */
namespace Quillmoor.Content;

/// <summary>The pops, bursts and rains, the celebration, the tap sparkle and the developer's overlays.</summary>
internal static class HudEffects
{
    public static void Build(Hud hud)
    {
        var ui = hud.Ui;
        var templates = SceneNode.Template("Templates").Rect;
        // One material serves the coin pop, the money pop and the money rain, and is also the
        // single entry of CurrencyMaterials. It gets no texture here, unlike the celebration's
        // stars.
        var money = new Material("Currency");
        (ui.CurrencyMaterials, ui.HCMaterial) = ([money], new Material("Diamonds"));

        // The stack sits on the layer of popping texts, outside the template, so that the pops
        // have one common place to be arranged in.
        ui.PoppingTextTemplate = PoppingText(templates, ui.ParentPoppingTexts.Add<PopStack>());
        ui.CoinPopTemplate = Burst(templates, "Coin Pop", money, count: 3, size: 44, speed: 420, seconds: 0.55f);
        ui.MoneyPopTemplate = Burst(templates, "Money Pop", money, count: 26, size: 110, speed: 1500, seconds: 1.2f);
        ui.HCPopTemplate = Burst(
            templates,
            "Diamond Pop",
            ui.HCMaterial,
            count: 16,
            size: 100,
            speed: 1300,
            seconds: 1.1f
        );
        // A collected reward's coins fly into the balance they were paid to.
        ui.MoneyPopTemplate.Get<IconParticles>()!.Target = ui.CurrencyIcons[0].Rect;
        // Burst returns the node it put the IconParticles on, so this lookup finds it. The coin
        // pop is given no target.
        ui.HCPopTemplate.Get<IconParticles>()!.Target = ui.HardCurrencyIcon.Rect;
        ui.MoneyRainTemplate = Rain(templates, "Money Rain", money);
        ui.HCRainTemplate = Rain(templates, "Diamond Rain", ui.HCMaterial);
        hud.Manager.CelebrationTemplate = Celebration(templates);
        ui.TapPs = TapSparkle();

        var fade = ui.FXFront.Rect.Box("Fast Forward Fade").Stretched();
        var glare = fade.Shape(null, Color.White, 0, 0).Stretched();
        glare.FillsWindow = true;
        fade.Node.Add<FastForwardFX>().FadeImage = glare;

        var readout = ui.Header.Column(0).Named("Gain Readout").At(0, 0).Hidden();
        var estimator = readout.Node.Add<GainEstimator>();
        (estimator.NominalGain, estimator.ActualGain) = (readout.Heading("", 44), readout.Heading("", 44));
    }

    /// <summary>
    /// The label's own node must carry a Shadow, which the heading brings with it; Require depends
    /// on that.
    /// </summary>
    private static PoppingText PoppingText(UiRect templates, PopStack stack)
    {
        var pop = templates.Box("Popping Text").Node.Add<PoppingText>();
        pop.Label = pop.Heading("", 44, 600);
        pop.Bevel = pop.Label.Node.Require<Shadow>();
        pop.Node.Add<PopStack.Entry>(entry => (entry.Stack, entry.Label) = (stack, pop.Label));
        return pop;
    }

    /// <summary>
    /// Gravity is 2 * speed / seconds, so an icon thrown straight up at full speed is back at its
    /// starting height just as its life ends. For the money pop that is 2 * 1500 / 1.2 = 2500, with
    /// the top of the flight 450 up after 0.6 seconds. Change speed or seconds and the arc still
    /// fits. The first parameter is simply the parent: the celebration passes its stage.
    /// </summary>
    private static SceneNode Burst(
        UiRect templates,
        string name,
        Material material,
        int count,
        float size,
        float speed,
        float seconds
    )
    {
        var burst = templates.Box(name).Node.Add<IconParticles>();
        (burst.Material, burst.Count, burst.Size, burst.Lifetime) = (material, count, size, seconds);
        (burst.MinSpeed, burst.MaxSpeed, burst.Gravity) = (speed * 0.45f, speed, speed * 2 / seconds);
        (burst.Spread, burst.Spin) = (130, 300);
        return burst.Node;
    }

    /// <summary>
    /// Icons appear for 1.6 seconds and live for 2.2, so the last is gone after about 3.8 seconds.
    /// Even the slowest falls some 400 * 2.2 + 300 * 2.2 * 2.2 = 2332 units in its life.
    /// </summary>
    private static SceneNode Rain(UiRect templates, string name, Material material)
    {
        var rain = templates.Box(name).Node.Add<IconParticles>();
        (rain.Material, rain.Count, rain.Size, rain.Width) = (material, 60, 120, 1400);
        (rain.Lifetime, rain.EmissionSeconds) = (2.2f, 1.6f);
        (rain.Direction, rain.Spread, rain.Spin) = (-90, 12, 220);
        (rain.MinSpeed, rain.MaxSpeed, rain.Gravity) = (400, 900, 600);
        return rain.Node;
    }

    /// <summary>
    /// The order of creation is the order of depth: rays, stars, plate, picture, then title and
    /// ribbon. The component sits on the overlay, which covers the whole window, while the stage
    /// inside it pops in.
    /// </summary>
    private static NewCelebration Celebration(UiRect templates)
    {
        var overlay = templates.Shape(null, Theme.Veil.WithAlpha(0.6f), 0, 0).Named("Celebration").Stretched();
        overlay.FillsWindow = true;
        // Low enough that the title keeps clear of the level bar on the shortest screen.
        var stage = overlay.Box("Stage").At(0, 60).PoppingIn();
        var rays = stage.Shape("shape-rays", Theme.Gold.WithAlpha(0.75f), 900, 900);
        rays.ReachesSides = true;
        rays.Node.Add<JapaneseSun>(sun => (sun.Image, sun.RotatingSpeed) = (rays, -18));
        // The stars fly past the column of the interface in a wide window, as the rays behind them do.
        Burst(
            stage,
            "Stars",
            new Material("Stars") { MainTexture = Art.Get("star") },
            count: 22,
            size: 90,
            speed: 1700,
            seconds: 1.5f
        ).Rect.ReachesSides = true;

        var celebration = overlay.Node.Add<NewCelebration>();
        // The new thing stands on a plate, through whose openings the rays would show, and its name on a ribbon.
        var plate = stage.Disc(Theme.Cream, 440).Rimmed(Theme.Gold, 12);
        celebration.Picto = stage.Picture(null, 350);
        plate.Node.Add<Plate>(keeper => (keeper.Picture, keeper.Image) = (celebration.Picto, plate));
        celebration.TitleText = stage.Heading("", 92, 1000).Tinted(Theme.Gold).At(0, 320);
        celebration.ItemNameText = stage.Sticker("", Theme.Night, 64);
        // Sticker returns the text, whose parent is the ribbon. The rim and the position go to
        // that parent, since moving the text alone would leave the ribbon behind.
        celebration.ItemNameText.Node.Parent!.Require<Image>().Rimmed(Theme.Gold, 6).At(0, -290);
        return celebration;
    }

    /// <summary>
    /// This is a node of its own outside the canvas, so its speeds and sizes are around one and not
    /// in the hundreds. The pairs are lowest and highest values, and an end size of 0 lets each
    /// spark shrink away.
    /// </summary>
    private static ParticleEmitter TapSparkle()
    {
        var sparkle = new SceneNode("Tap Sparkle").Add<ParticleEmitter>();
        (sparkle.Sprite, sparkle.Palette, sparkle.Unscaled) = (StockSprites.Sparkle, [Color.White, Theme.Gold], true);
        (sparkle.Burst, sparkle.Duration, sparkle.Spread) = (7, 0.1f, 90);
        (sparkle.Speed, sparkle.Lifetime, sparkle.Size, sparkle.EndSize) = (
            (0.8f, 1.5f),
            (0.25f, 0.4f),
            (0.2f, 0.35f),
            0
        );
        return sparkle;
    }

    /// <summary>Keeps a plate a little larger than the picture on it, which the celebration sizes as it opens.</summary>
    private sealed class Plate : SceneComponent
    {
        public Image Picture = null!;
        public Image Image = null!;

        /// <summary>
        /// Runs late in the frame, so that it follows a size the celebration has set in the same
        /// frame.
        /// </summary>
        protected override void OnLateUpdate()
        {
            // A picture of 350 gives a plate of 437.5, which replaces the 440 it was built with.
            // The plate also takes over the picture's Enabled, so it does not stand there empty.
            var wanted = Picture.Rect.SizeDelta * 1.25f;
            if (Image.Rect.SizeDelta != wanted)
                Image.Rect.SizeDelta = wanted;
            Image.Enabled = Picture.Enabled;
        }
    }
}
