/*
 * Checks what the player sees on the line: materials per prestige level, gold and rainbow bars,
 * tinted panels, frying oil, and the preview picture of the next part. Most tests change a state
 * by command or field, let parts travel, and read the material of what is then on the line. Parts
 * are reused, so several tests go back to the plain state to see that no earlier look sticks. The
 * booth tests instead project a part's mesh points through its camera and measure them in pixels.
 */
namespace Quillmoor.Game.Tests;

public class FactoryLookTests
{
    [Fact]
    public void TheLineWearsTheLookOfItsPrestigeLevelOrTheHighestThereIs()
    {
        using var game = LinePlay.QuietGame();
        var sets = Enumerable.Range(0, 4).Select(game.Factory.LoadMaterialSet).ToArray();
        // Switches prestige, puts a line part, avalanche parts and a cardboard piece in place, and
        // returns the distinct material names under the clean root. A result of one name therefore
        // means that all the pieces match.
        string[] Worn(int prestige)
        {
            game.Command($"SetScenePrestige 0 {prestige}");
            game.NextPart();
            game.Manager.SpawnAvalancheParts(1);
            game.Factory.SpawnCardBoardBonus(1);
            return
            [
                .. game
                    .Manager.CleanRoot.GetAllInChildren<Renderer>()
                    .Select(piece => piece.SharedMaterial.Name)
                    .Distinct(),
            ];
        }

        Assert.Equal([sets[2].materials[0].Name], Worn(2));
        // Going back from 2 to 0 shows that pieces made for the higher level are dressed again.
        Assert.Equal([sets[0].materials[0].Name], Worn(0));
        // The sets end at index 3, so a level of 5 gets the highest one, and the very same object.
        game.Manager.MaxPrestigeCount = 5;
        Assert.Same(sets[3], game.Factory.LoadMaterialSet(5));
    }

    [Fact]
    public void RecycledPartsForgetGoldAndRainbow()
    {
        using var game = LinePlay.QuietGame();
        game.RebuildAt((UpgradeId.BeltSpeed, 21));
        var plain = game.NextPart().Renderer!.SharedMaterial.Name;
        string WornAfterAWhile()
        {
            // Ten seconds let the parts dressed before the change clear the line, so the next one
            // shows the current mode.
            game.Run(10);
            return game.NextPart().Renderer!.SharedMaterial.Name;
        }

        game.Command("SetRainbowMode");
        Assert.Equal(game.Manager.RainbowMaterial.Name, WornAfterAWhile());
        // Rainbow mode is still on here, so this also fixes the precedence: gold wins over
        // rainbow.
        game.Manager.barsAreGold = true;
        Assert.Equal(game.Manager.GoldMat.Name, WornAfterAWhile());
        game.Manager.barsAreGold = false;
        game.Command("SetRainbowMode false");
        Assert.Equal(plain, WornAfterAWhile());
    }

    [Fact]
    public void APanelTintsItsObjectsOnlyWhenAskedTo()
    {
        using var game = LinePlay.QuietGame();
        var (own, sign) = (Color.Hex(0x336699), game.Factory.Node.AddModel(Mesh.Cube).Require<MeshRenderer>());
        var post = game
            .Factory.Node.AddModel(Mesh.Cube, default, new Material("Post", color: own))
            .Require<MeshRenderer>();
        var panel = post.Node.Add<ConveyorUpgrade>(panel =>
            (panel.signText, panel.signMats, panel.objectsMat) = (post.Node.Add<WorldText>(), [sign], [post])
        );

        // With applyToObject not yet set, the sign takes the gradient colour and the post must
        // keep its own.
        panel.SetLevel(150, 1);
        Assert.Equal(
            ("+150%", game.Factory.signColors.Evaluate(1), own),
            (panel.signText.Content, sign.Material.Color, post.Material.Color)
        );
        panel.applyToObject = true;
        panel.SetLevel(150, 1);
        Assert.Equal(game.Factory.objectColors.Evaluate(1), post.Material.Color);
    }

    [Fact]
    public void TheOilBubblesAndFriesWhatFallsInButNotThatPartsNextLife()
    {
        using var game = LinePlay.QuietGame();
        game.Command("SetScenePrestige 3 0");
        game.RebuildAt((UpgradeId.BarSize, 21));
        var oil = game.Factory.Node.GetInChildren<OilWavesManager>()!;
        var part = game.NextPart();

        game.RunUntil(() => oil.OilRenderer.Material.GetVector("_Bubbling1").Z > 0.3f, withinSeconds: 1);
        // The part has to pass through the oil before its colour is read; the drop in blue shows
        // the frying tint.
        game.RunUntil(() => part.AlreadyPassed);
        Assert.True(part.Renderer!.Material.Color.B < 0.6f);

        // Thirty further parts give the fried one the chance to come round again, and it must then
        // be white like the others.
        for (var i = 0; i < 30; i++)
            Assert.Equal(Color.White, game.NextPart().Renderer!.Material.Color);
    }

    [Fact]
    public void TheBoothShowsOneTurningPartInTheNextLookWithinItsPicture()
    {
        using var game = LinePlay.QuietGame();
        var booth = PartPhotoBooth.Instance;
        var camera = booth.Node.GetInChildren<Camera>(includeInactive: true)!;
        var frame = new SceneNode("Frame").Rect;
        frame.SizeDelta = camera.PixelSize;

        foreach (var factory in game.Manager.Scenes.Cast<QuillmoorScene>())
        {
            booth.PlaceNewPart(factory.SceneIndex, 2, frame);
            // Assert.Single also proves that the previous factory's part was removed before this
            // one was placed.
            var piece = Assert.Single(booth.GimbalX.Children).GetInChildren<MeshRenderer>()!;
            Assert.Equal(factory.LoadMaterialSet(2).materials[0].Name, piece.SharedMaterial.Name);
            var before = piece.Node.Rotation;
            // The part turns, so it is measured at four moments 0.9 seconds apart; a corner might
            // leave the picture at only one of the angles.
            for (var turn = 0; turn < 4; turn++)
            {
                game.Run(0.9);
                var seen = piece
                    .Mesh!.Points.Select(point =>
                        camera.WorldToScreenPoint(piece.Node.TransformPoint(point)).AsVector2() / camera.PixelSize
                    )
                    .ToArray();
                // Dividing by the picture size maps it to 0..1 on both axes, and a point that
                // clamping leaves unchanged lies inside. The width check after it rules out
                // passing with a tiny part.
                Assert.All(seen, point => Assert.Equal(Vector2.Clamp(point, Vector2.Zero, Vector2.One), point));
                Assert.True(seen.Max(point => point.X) - seen.Min(point => point.X) > 0.35f);
            }
            Assert.NotEqual(before, piece.Node.Rotation);
        }
    }

    /// <summary>
    /// One side of the frame is cut to a quarter in each case, so fitting to the wrong side would
    /// overshoot about fourfold.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f)]
    [InlineData(1f, 0.25f)]
    public void TheBoothFitsAPartToTheNarrowerSideOfItsFrame(float width, float height)
    {
        using var game = LinePlay.QuietGame();
        var booth = PartPhotoBooth.Instance;
        var camera = booth.Node.GetInChildren<Camera>(includeInactive: true)!;
        var frame = new SceneNode("Frame").Rect;
        frame.SizeDelta = camera.PixelSize * new Vector2(width, height);

        booth.PlaceNewPart(0, 1, frame);
        var seen = booth
            .GimbalX.GetAllInChildren<MeshRenderer>()
            .SelectMany(piece => piece.Mesh!.Points.Select(point => piece.Node.TransformPoint(point)))
            .Select(point => camera.WorldToScreenPoint(point).AsVector2())
            .ToArray();
        var span =
            new Vector2(seen.Max(point => point.X), seen.Max(point => point.Y))
            - new Vector2(seen.Min(point => point.X), seen.Min(point => point.Y));
        // The share of the frame taken up with the border included: at a border ratio of 0.2, a
        // span of 100 pixels in a side of 150 gives 0.8. The larger axis decides, as it is the one
        // that limits the fit.
        var filled = span * (1 + booth.safeBorderRatio) / frame.SizeDelta;

        Assert.InRange(MathF.Max(filled.X, filled.Y), 0.6f, 1.1f);
    }
}
