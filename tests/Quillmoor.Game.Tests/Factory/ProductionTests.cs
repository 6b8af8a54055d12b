/*
 * Plays the production line in a running game and checks that what the belt brings, the blade cuts
 * and the gain boxes pay agree. Most set-ups come from LinePlay.QuietGame, with RebuildAt applying
 * the levels before any derived figure is read. Parts are followed through two events,
 * Manager.PartCut at the blade and GainBox.Paid on arrival, and the totals are set against figures
 * worked out in the test. Other tests follow single parts through pay, pooling and surface
 * pattern, or count what repeated rebuilds leave behind.
 */
namespace Quillmoor.Game.Tests;

public class ProductionTests
{
    [Theory]
    [InlineData(1, 1, 1, false)]
    [InlineData(11, 25, 2.5f, false)]
    [InlineData(21, 100, 1, false)]
    [InlineData(21, 50, 6, false)]
    [InlineData(11, 1, 1, true)]
    public void TheBladeSlicesAllThatTheBeltBrings(int level, int processor, float timeScale, bool endless)
    {
        using var game = LinePlay.QuietGame(manager => manager.InifiniteBar = endless);
        var manager = game.Manager;
        game.RebuildAt((UpgradeId.BeltSpeed, level), (UpgradeId.BarSize, level), (UpgradeId.Processor, processor));
        manager.SetBonusSpeedMultiplier(timeScale);
        // PartCut is raised for each part, and a slice falls into this many, so the summed lengths
        // are divided by it to give the length of bar used up.
        var pieces = game.Factory.GetCurrentSceneStage().OutputNumber;
        // Slices are expected to get no thinner than 0.15: a finesse of 0.075 counts as 0.15.
        var finesse = Math.Max(game.Factory.GetSliceFinesse(), 0.15f);
        game.NextPart();

        var lengths = new List<float>();
        manager.PartCut += part => lengths.Add(part.Node.LocalScale.Z);
        // The belt's step per frame is limited to half a slice, however fast it runs. At Speed 4
        // and timeScale 6 a frame would bring 0.4, but with a finesse of 0.15 it brings 0.075, so
        // the 720 frames bring 54.
        var travel = 12 * 60 * Math.Min(manager.Speed * timeScale / 60, finesse / 2);
        game.Run(12);

        // Only the bars yield parts, not the gaps: bars of 3 with gaps of 3 fill half of the
        // travel. An endless bar has no gaps.
        var filled = endless ? 1 : manager.BarsLengths / (manager.BarsLengths + manager.SpaceBetweenBars);
        // The twelve seconds may begin or end inside a gap, so bars are allowed 0.6 of a bar's
        // length, while an endless bar must be right to one slice.
        Assert.Equal(travel * filled, lengths.Sum() / pieces, endless ? finesse : manager.BarsLengths * 0.6);
        // The median is used because the stubs at the bar ends would shift a mean.
        Assert.Equal(finesse, lengths.Order().ElementAt(lengths.Count / 2), finesse * 0.3);
        // Only the stub at the end of a bar may be thicker than a slice.
        Assert.True(lengths.Max() < finesse * 2.3, $"A part {lengths.Max()} thick passed the blade uncut.");
        Assert.Equal(endless, manager.Bars.Count == 1);
    }

    [Fact]
    public void ANewFactoryStartsWithAWholeSectionJustBeforeTheBlade()
    {
        using var game = TestGame.NewPlayer();
        game.Run(1);

        // After a second the bar's front is still 0.09 to 0.31 short of the blade, so the section
        // is whole and the blade's phase has not begun to count.
        Assert.Equal(0.2, game.Manager.GetUpcomingBarDistance(), 0.11);
        Assert.Equal(game.Manager.BarsLengths, game.Manager.BarsAfter[0].LocalScale.Z, 0.06);
        Assert.Equal(0, game.Manager.bladePhase);
    }

    [Fact]
    public void AMinutePaysWhatTheFormulasGiveForThePartsThatArrived()
    {
        using var game = LinePlay.QuietGame(manager =>
            (manager.MinGain, manager.MaxGain, manager.GainLevelRatio) = (10, 110, 3)
        );
        // This comes before anything is read from game.Factory or game.Record, since both follow
        // the factory that the command selects.
        game.Command("SetScenePrestige 2 1");
        game.Record.conveyorLevel = 1;
        var conveyor = game.Factory.AllConveyors[1];
        (conveyor.MinGainBonusMultiplier, conveyor.MaxGainBonusMultiplier) = (1, 3);
        // Level 1 is the start, so level n has made n - 1 steps. SliceValue 6 is 5 of 20 steps
        // from 10 to 110, which gives 35; Processor 34 is 33 of 99 steps, a third.
        game.RebuildAt(
            (UpgradeId.BeltSpeed, 11),
            (UpgradeId.BarSize, 11),
            (UpgradeId.SliceValue, 6),
            (UpgradeId.Blade, 100),
            (UpgradeId.Processor, 34),
            (6, 11),
            (7, 21),
            (UpgradeId.MoneyBoost, 11),
            (UpgradeId.XPBoost, 6),
            (UpgradeId.SecondMoneyBoost, 21)
        );
        (game.Save.PrestigeMultiplier, game.Save.Xp, game.Balance) = (1.5f, 0, 0);
        // No frame runs between the zeroing above and the subscriptions below, so the counts and
        // the balance cover the same arrivals.
        var arrived = new int[2];
        foreach (var (i, box) in conveyor.GainBoxes.Index())
            box.Paid += _ => arrived[i]++;

        game.Run(60);

        // A slice of 35, two factories on, in two parts, from a processor a third of the way up.
        const double price = 35.0 * 3 * 3 / 2 * (4.0 / 3);
        const double prestiges = 3 * 1.5;
        // The boxes differ only in their own bonus, which runs from 1 to 3: upgrade 6 at level 11
        // is halfway, so 2, and upgrade 7 at level 21 is full, so 3.
        var gains = price * prestiges * (arrived[0] * (1.5 + 2 + 2 - 1) + arrived[1] * (1.5 + 2 + 3 - 1));
        Assert.All(arrived, count => Assert.True(count > 100));
        // The ratio is compared rather than the sums, so the tolerance is relative. The VIP
        // multiplier raises the money but not the XP below.
        Assert.Equal(1, game.Balance / (gains * game.Manager.VIPGainMultiplier), 4);
        Assert.Equal(1, game.Save.Xp.ToLossyDouble() / (gains * 1.25 * 2), 4);
        Assert.Equal(arrived.Sum() / 60.0, game.Factory.SlicesPerSecond.ToLossyDouble(), arrived.Sum() / 60.0 * 0.25);
    }

    [Fact]
    public void GoldDoublesTheXpButNotTheMoneyAndAPricelessPartCountsForNothing()
    {
        using var game = LinePlay.QuietGame();
        var box = game.Factory.CurrentConvoyer.GainBoxes[0];
        var paid = 0;
        box.Paid += _ => paid++;

        (double Money, double Xp) PayOf(Action<OutputSection> adjust)
        {
            // Each run begins on a rebuilt line, so that parts of the run before cannot add to the
            // pay being compared.
            game.RebuildAt();
            var part = game.NextPart();
            adjust(part);
            (game.Balance, game.Save.Xp, paid) = (0, 0, 0);
            game.RunUntil(() => part.AlreadyPassed);
            return (game.Balance, game.Save.Xp.ToLossyDouble());
        }

        var plain = PayOf(_ => { });
        Assert.Equal((plain.Money, plain.Xp * 2), PayOf(part => part.DoubleXP = true));
        Assert.Equal((0, 0), PayOf(part => part.SetPrice(0)));
        // PayOf sets the count back to zero each time, so this speaks of the priceless part alone.
        Assert.Equal(0, paid);
    }

    [Fact]
    public void AStuckPartIsTakenAwayAndAPartReleasedTwiceIsPooledOnce()
    {
        using var game = LinePlay.QuietGame();
        var stuck = game.NextPart();
        // Off its path the part reaches no box, so only the time limit, between 14.5 and 15.5 s
        // after the cut, can remove it.
        stuck.RigidBody.Position = new Vector3(4, 0, -2);
        game.Run(14.5);
        Assert.True(stuck.IsLive);
        game.RunUntil(() => !stuck.IsLive, withinSeconds: 1);

        // The part has already gone back to its pool. If this second release pooled it again, two
        // of the three parts made below would be the same object.
        stuck.Release();
        var next = new List<OutputSection>();
        game.Manager.PartCut += next.Add;
        for (var i = 0; i < 3; i++)
            game.Manager.CreateFallingParts(i, 0.5f, false, false, 0, game.Manager.Bars[0]);
        Assert.Single(next, stuck);
        // The reused part must have taken the new thickness of 0.5, not kept the one from its
        // first cut.
        Assert.Equal(new Vector3(1, 1, 0.5f), stuck.Node.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePatternRunsOnFromBarToSectionToPart(bool endless)
    {
        using var game = LinePlay.QuietGame(manager => manager.InifiniteBar = endless);
        var manager = game.Manager;
        game.RebuildAt((UpgradeId.BarSize, 21), (UpgradeId.Processor, 75));

        // Endless bars grow as they go, which must not move the pattern.
        for (var slice = 0; slice < 12; slice++)
        {
            var part = game.NextPart();
            var (bar, section) = (manager.Bars[0].Children[0], manager.SectionExtract!.Children[^1]);
            // The joint lies at the section's front end, 0.5, and the part's back end, -0.5. If
            // the pattern runs on, both give the same point.
            var slip = PatternAt(section, 0.5f) - PatternAt(part.Node, -0.5f);
            Assert.Equal(0, (PatternAt(bar, 0.5f) - PatternAt(section, -0.5f)).Length(), 0.001);
            // The belt has moved on for the rest of the frame since the cut.
            Assert.Equal(0, slip.Length(), 0.02);
        }

        // Where the shader finds the point at which the bar's axis meets one end of a piece.
        Vector3 PatternAt(SceneNode piece, float end)
        {
            var material = piece.Require<Renderer>().Material;
            // A part under CleanRoot has left the bar, so its own position no longer tells where
            // it sat in the slice. The last piece of SectionAfter supplies that offset instead.
            var offset =
                piece.Parent == manager.CleanRoot
                    ? manager.SectionAfter.Children[^1].LocalPosition
                    : piece.LocalPosition;
            // The fourth component is 1 so that each row's dot product also adds the row's
            // translation.
            var point = new Vector4(-offset.X, -offset.Y, end, 1);
            float Row(string name) => Vector4.Dot(material.GetVector(name), point);
            return new Vector3(Row("_Mat0"), Row("_Mat1"), Row("_Mat2")) + material.GetVector("_Seed3D").AsVector3();
        }
    }

    [Fact]
    public void ASideTextureKeepsItsPitchAndItsPlaceOnTheBar()
    {
        using var game = LinePlay.QuietGame();
        game.Command("SetScenePrestige 1 0");
        game.RebuildAt((UpgradeId.BarSize, 21));
        var part = game.NextPart();
        var (side, frequency) = (part.Renderer!.Materials[0], game.Manager.UVfrequency);

        Assert.Equal(part.Node.LocalScale.Z * frequency, side.MainTextureScale.Y, 0.001);
        // The first part comes off the front of a whole bar, so its texture starts after the
        // length that remains behind it.
        Assert.Equal((game.Manager.BarsLengths - part.Node.LocalScale.Z) * frequency, side.MainTextureOffset.Y, 0.02);
    }

    [Fact]
    public void RebuildingTheLineAHundredTimesLeavesNothingBehind()
    {
        using var game = LinePlay.QuietGame();
        (int Components, int Renderers, int Bodies, int Tweens) CensusAfter(int rebuilds)
        {
            for (var i = 0; i < rebuilds; i++)
            {
                game.NextPart();
                game.Command("StartAvalancheBonus 1 1");
                // The avalanche is left in full flow, so the rebuild has to clear parts and tweens
                // that are still at work.
                game.Run(0.3);
                // This holds for i = 0 too, so the single rebuild that gives the baseline also
                // includes a scene change.
                if (i % 10 == 0)
                    game.Manager.ChangeScene(game.Manager.Scenes[0]);
                game.RebuildAt();
            }
            game.Frames(2);
            return (
                SceneNode.FindAll<SceneComponent>(includeInactive: true).Count,
                Renderer.Live.Count,
                Physics.BodyCount,
                Tween.ActiveCount
            );
        }

        // The graphics card holds something for each distinct mesh, shader and texture, so no rebuild may make one.
        static HashSet<object?> DrawnAssets() =>
            [
                .. SceneNode
                    .FindAll<MeshRenderer>(includeInactive: true)
                    .SelectMany(renderer =>
                        renderer.SharedMaterials.SelectMany(material =>
                            new object?[] { renderer.Mesh, material.Shader, material.MainTexture }
                        )
                    ),
            ];

        // The tuple is evaluated from left to right, so the assets are collected after the first
        // rebuild and serve as the baseline for the hundred that follow.
        var (once, assets) = (CensusAfter(1), DrawnAssets());
        Assert.Equal(once, CensusAfter(100));
        Assert.Empty(DrawnAssets().Except(assets));
    }
}
