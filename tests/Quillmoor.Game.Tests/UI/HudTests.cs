/*
 * Checks the HUD as the player sees it: floating texts, reward bursts, dialogs, the back key,
 * countdown tabs, layout on several screen shapes, and amounts that change over time. Most tests
 * start a game after its tutorials, act through clicks, keys or HUD calls, run some frames and
 * then read the scene nodes. Running frames matters, since animations and layout move on with
 * them. `PicturePainter` at the end stands in for the real canvas painter, so that the reward test
 * can count pictures where they are painted.
 */
namespace Quillmoor.Game.Tests;

public class HudTests
{
    [Fact]
    public void FloatingTextsOnOneSpotKeepApartAndOnTheScreen()
    {
        using var game = TestGame.AfterTutorials();
        game.StopIncome();
        for (var frame = 0; frame < 60; frame++)
        {
            // A new text every fourth frame on the same spot makes 15 in all, so several are alive
            // together and have to make room for each other.
            if (frame % 4 == 0)
                game.Hud.PopText("888.8k", new(0, 400, 0), Color.White, Color.Black, worldPos: false);
            game.Frames();

            var shown = SceneNode.FindAll<PoppingText>().Select(pop => pop.Label).Where(label => label.Enabled);
            var places = shown.Select(label => label.Node.Position).OrderBy(place => place.Y).ToList();
            // Only one text has been thrown in the first four frames. From then on at least two
            // must show, and never more than four.
            Assert.InRange(places.Count, frame < 4 ? 1 : 2, 4);
            Assert.All(places, place => Assert.True(place.X > 30));
            // The places are sorted by height, so checking neighbours is enough to keep all of
            // them more than 18 apart.
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second.Y - pair.First.Y > 18));
        }
    }

    /// <summary>
    /// The ways a burst can be started. Paid and unpaid ones go through `RewardEffects`, while the
    /// last is spawned by the HUD directly and does not fly to the balance.
    /// </summary>
    public enum Burst
    {
        PaidCoins,
        UnpaidCoins,
        PaidDiamonds,
        UnpaidDiamonds,
        DiamondsBehindTheHud,
    }

    [Theory]
    [InlineData(Burst.PaidCoins, true)]
    [InlineData(Burst.UnpaidCoins, false)]
    [InlineData(Burst.PaidDiamonds, true)]
    [InlineData(Burst.UnpaidDiamonds, false)]
    [InlineData(Burst.DiamondsBehindTheHud, false)]
    public void ARewardsBurstFliesIntoItsBalanceOnlyOncePaidAndInFrontOfTheHud(Burst burst, bool flies)
    {
        using var game = TestGame.AfterTutorials();
        game.StopIncome();
        var ui = game.Hud;
        bool coins = burst is Burst.PaidCoins or Burst.UnpaidCoins;
        var (picture, balance) = coins
            ? (game.Factory.CurrencyIcon, ui.CurrencyIcons[0].Rect.WorldCenter)
            : (ui.HCMaterial.MainTexture, ui.HardCurrencyIcon.Rect.WorldCenter);
        // Read from the template, so that the timing below follows when the effect's lifetime is
        // changed.
        float lifetime = (coins ? ui.MoneyPopTemplate : ui.HCPopTemplate).Get<IconParticles>()!.Lifetime;
        var painter = new PicturePainter(picture);
        // The same picture may already be painted elsewhere, for example in a label. This count is
        // taken before the burst and subtracted from the later ones.
        int elsewhere = painter.PaintedAwayFrom(balance);

        var dialog = ui.PopUpWelcomeBack;
        switch (burst)
        {
            case Burst.PaidCoins or Burst.UnpaidCoins:
                RewardEffects.MoneyBurst(dialog, paid: burst == Burst.PaidCoins);
                break;
            case Burst.PaidDiamonds or Burst.UnpaidDiamonds:
                RewardEffects.DiamondBurst(dialog, paid: burst == Burst.PaidDiamonds);
                break;
            default:
                ui.SpawnFX(ui.HCPopTemplate, dialog.Node.Rect, true, 3);
                break;
        }
        game.Run(0.3);
        int thrown = painter.PaintedAwayFrom(balance) - elsewhere;
        // Close to the end of the pictures' life, when those that fly have all but arrived.
        game.Run(0.95 * lifetime - 0.3);
        int away = painter.PaintedAwayFrom(balance) - elsewhere;

        Assert.True(thrown > 10, $"{thrown} pictures thrown out");
        // Pictures that fly have all come near the balance and none is left away from it. The
        // others must all still be away, so none may have vanished or drifted there.
        Assert.Equal(flies ? 0 : thrown, away);
    }

    [Fact]
    public void AHudSwitchedOffWhollyLeavesTheBottomOfTheScreenToTheWorld()
    {
        using var game = TestGame.AfterTutorials();
        // The height is kept so that switching the HUD back on can be checked to restore exactly
        // the same cover.
        var covered = BottomCover.Height;
        Assert.True(covered > 0);

        game.Hud.ToggleUI(false, true);
        game.Frames();
        Assert.Equal(0, BottomCover.Height);
        Assert.False(game.CanReach(game.Hud.UpgradeButtons[0].UpgradeButton));

        game.Hud.ToggleUI(true, true);
        game.Frames();
        Assert.Equal(covered, BottomCover.Height);
    }

    [Fact]
    public void TheBackKeyClosesTheLatestDialogFirstAndLeavesNoCopiesBehind()
    {
        using var game = TestGame.AfterTutorials();
        // Counted before anything opens. Dialogs that are created for one use must have removed
        // themselves by the end, or this number grows.
        int dialogs = game.Hud.PopUpRoot.Children.Count;
        game.Click(SceneNode.FindAll<ConveyorButton>().Single());
        game.Hud.PopUpSettings.Show();
        // The callback fails the test if it runs, because closing with the back key must report
        // neither yes nor no.
        game.Hud.ShowAdPopup(Art.Get("gift"), "GiftPopup", _ => Assert.Fail("The back key is no answer."));
        game.Hud.ShowMessage("Title", "Text", "Yes", "No", null, _ => Assert.Fail("The back key is no answer."));

        // The expected types are in the reverse of the order in which the dialogs were opened.
        // Each press of the key may close just one.
        foreach (
            var expected in (Type[])[typeof(PopUpInfo), typeof(PopUpAd), typeof(PopUpSettings), typeof(PopUpConveyor)]
        )
        {
            Assert.IsType(expected, game.Hud.TopPopUp);
            game.Escape();
        }
        game.Click(game.Manager._newConveyorButton);
        game.Click(game.Hud.TopPopUp!.Node.FindChild("Panel/Card/Close")!);

        Assert.Empty(game.Hud.OpenedPopUps);
        Assert.False(game.Hud.IsPopupOpened);
        Assert.Equal(dialogs, game.Hud.PopUpRoot.Children.Count);
    }

    [Fact]
    public void TheBackKeyWithNothingOpenAsksBeforeItSavesAndQuits()
    {
        using var game = TestGame.AfterTutorials();
        game.Escape();
        game.Click("No");
        Assert.False(game.Host.QuitRequested);

        game.Escape();
        // Set while the question is already open, so finding 777 in the file shows that saving
        // happens on "Yes" and not when the question appeared.
        game.Save.HardCurrencyBalance = 777;
        game.Click("Yes");
        Assert.True(game.Host.QuitRequested);
        Assert.Contains("\"HardCurrencyBalance\":777", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void TheMultiplierButtonAddsTheTimeItOfferedAndTheTabsStackBelowIt()
    {
        // Without the pop-up the button on the HUD starts the video itself, and the five minutes
        // on its label must be what is added.
        using var game = TestGame.AfterTutorials(settings: manager => manager.UseTimeMultiplierPopUp = false);
        game.Click("Gain X2 for 5 mins");
        game.WatchAd();
        Assert.Equal(5, game.Save.MultiplierDuration);

        game.Save.AddXPMultiplierTime(62.5f);
        game.Run(1.5);
        // 62.5 minutes are 3750 seconds. After 1.5 seconds 3748.5 remain, which shows as 62:28,
        // with the minutes running past 60 instead of turning into hours.
        Assert.Equal("62:28", game.Hud.XPMultiplierCountdownText.Content);
        Assert.Equal(new(0, -170), game.Hud.MultiplierCountdown.Rect.AnchoredPosition);
        Assert.Equal(new(0, -295), game.Hud.XPMultiplierCountdown.Rect.AnchoredPosition);

        // When the upper tab runs out it hides, and the lower one moves up from -295 to the free
        // place at -170.
        game.Save.MultiplierDuration = 0;
        game.Run(1);
        Assert.False(game.Hud.MultiplierCountdown.Active);
        Assert.Equal(new(0, -170), game.Hud.XPMultiplierCountdown.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(540, 960, DeviceType.iPhone)]
    [InlineData(432, 960, DeviceType.iPhoneX)]
    [InlineData(720, 960, DeviceType.iPad)]
    public void EveryButtonIsWithinReachOnEachShapeOfScreen(int width, int height, DeviceType device)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, height) }, level: 40);
        game.Save.PrestigeCount = 2;
        game.Run(2);

        // The device type follows from the shape: width over height is 0.5625 for the first case,
        // 0.45 for the second and 0.75 for the third.
        Assert.Equal(device, game.Hud.DeviceType);
        var buttons = game
            .Hud.Header.Node.GetAllInChildren<CustomButton>()
            .Concat(game.Hud.Bottom.Node.GetAllInChildren<CustomButton>());
        // Buttons inside a `RectClip` are left out, since a list may have scrolled them out of
        // sight. For the others `Aim` is itself the check.
        Assert.All(
            buttons.Where(button => button.Node.GetInParent<RectClip>() is null),
            button => game.Aim(button.Node)
        );
        Assert.DoesNotContain(game.Hud.Node.GetAllInChildren<Text>(), text => text.Overflows || text.HasMissingGlyphs);
    }

    /// <summary>The pulsing signs that ask for attention stand at corners, some near the window's edge.</summary>
    [Theory]
    [InlineData(540, 720)]
    [InlineData(540, 960)]
    [InlineData(432, 960)]
    [InlineData(720, 960)]
    [InlineData(1280, 720)]
    public void EveryAttentionSignStaysInsideTheWindowAtTheHeightOfItsPulse(int width, int height)
    {
        const float Margin = 8;
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, height) }, level: 40);
        game.Run(2);

        var signs = game
            .Hud.Node.GetAllInChildren<TweenScaleBackAndForth>()
            .Where(pulse => pulse.Node.Name == "Badge")
            .ToList();
        // Without this the test would pass on a screen that shows no signs at all.
        Assert.True(signs.Count >= 3, $"{signs.Count} signs show");
        var faults = new List<string>();
        foreach (var pulse in signs)
        {
            var bounds = pulse.Node.Rect.ScreenBounds;
            // The sign is caught at some point of its pulse, so its size is first brought back to
            // scale 1 and then raised to the peak. A sign 44 wide at scale 1.1 with a peak of 1.2
            // gives 44 / 1.1 * 1.2 / 2 = 24 on either side of the centre.
            var half = bounds.Size / pulse.Node.LocalScale.X * pulse._endingScale / 2;
            var (min, max) = (bounds.Center - half, bounds.Center + half);
            if (min.X < Margin || min.Y < Margin || max.X > width - Margin || max.Y > height - Margin)
                faults.Add($"{pulse.Node.Path} reaches from {min} to {max}");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("factories")]
    [InlineData("upgrades")]
    public void TheWheelTurnsAListToItsEndAndBack(string dialog)
    {
        using var game = TestGame.AfterTutorials();
        // Six factories make the list longer than its window; the check of `Range` below confirms
        // that there is something to scroll.
        game.OwnFactories(6);
        if (dialog == "upgrades")
            game.OpenUpgrades(0, 1, 2, UpgradeId.Blade, UpgradeId.FirstPanel);
        else
            game.Click(game.Hud.PopUpMultiSceneButton);
        game.Run(0.3);
        var list = game.Hud.TopPopUp!.Node.GetInChildren<ScrollView>()!;
        // The pointer has to be over the list for the wheel to turn it.
        game.Pointer.Position = list.Node.Rect.ScreenBounds.Center;

        game.Pointer.Scroll = -10;
        game.Run(1);
        Assert.True(list.Range > 0);
        // Exact equality also shows that the list stops at its end and does not run past it.
        Assert.Equal(list.Range, list.Offset);

        game.Pointer.Scroll = 10;
        game.Run(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void TheBackKeyThatEndsAVideoLeavesTheDialogBehindItOpen()
    {
        using var game = TestGame.AfterTutorials();
        game.Hud.ShowAdPopup(null, "GiftPopup", null);
        game.Click("Watch");
        // One press ends the video only. If it also reached the dialog behind, the player would
        // lose the offer.
        game.Escape();

        Assert.False(AdsManager.IsInAd);
        Assert.IsType<PopUpAd>(game.Hud.TopPopUp);
    }

    [Fact]
    public void AnEarlyBonusIsRaisedFirstAndThenKeptAboveTheMinimum()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
        {
            var economy = manager.EconomySettings;
            (economy.MultiplyBonusBeforeLevel, economy.StartGameBonusMultiplier) = (3, 2);
        });
        // Up to and including level 3 the bonus is doubled, and then raised to 50 if it is lower:
        // 20 becomes 40 and then 50, 35 becomes 70. Taking the minimum first would turn 35 into
        // 100. At level 4 the 65 stays as it is.
        foreach (var (level, bonus, offered) in ((int, int, string)[])[(3, 20, "50"), (3, 35, "70"), (4, 65, "65")])
        {
            game.Save.Level = level;
            game.Hud.GiveBonus(bonus, "Title", null, "Text", null, "Take", "Gift", 3);
            game.Run(0.5);
            Assert.Contains(game.Hud.PopUpBonus.Node.GetAllInChildren<Text>(), text => text.Content.EndsWith(offered));
            game.CloseDialogs();
        }
    }

    [Fact]
    public void SpinsAreToppedUpOnlyAfterTheirIntervalAndNeverTakenAway()
    {
        using var game = TestGame.AfterTutorials();
        game.Run(1.1);
        (game.Save.NbFreeSpins, game.Save.NbAdSpins) = (7, 0);

        // One minute short of the interval nothing may change; the two minutes added next end one
        // minute past it. Ad spins then rise from 0 to 5, while the 7 free spins are not cut down.
        game.StayAway(TimeSpan.FromHours(game.Manager.HoursBetweenWheelReload) - TimeSpan.FromMinutes(1));
        Assert.Equal((7, 0), (game.Save.NbFreeSpins, game.Save.NbAdSpins));
        game.StayAway(TimeSpan.FromMinutes(2));
        Assert.Equal((7, 5), (game.Save.NbFreeSpins, game.Save.NbAdSpins));
    }

    [Fact]
    public void TheTapGaugeDrainsInRealTimeThoughTheLineSpeedsUp()
    {
        using var game = TestGame.AfterTutorials();
        var gauge = game.Manager.TapButton.Node.Require<TapButtonScript>().FillImage;
        for (int i = 0; i < 5; i++)
            game.Click(game.Manager.TapButton);
        game.Run(1.875);
        Assert.True(Time.Scale > 1);
        // Time runs faster than normal here, so a gauge that drained by scaled time would be
        // emptier than half.
        Assert.Equal(0.5, gauge.FillAmount, 0.03);
    }

    [Fact]
    public void PopsReturnToTheirPool()
    {
        using var game = TestGame.AfterTutorials();
        // 200 texts over 800 frames must be served by 50 objects, counting the inactive ones, so
        // finished texts are used again.
        for (int i = 0; i < 200; i++)
        {
            game.Hud.PopPoints(1500, Vector3.Zero, Color.White, Color.Black);
            game.Frames(4);
        }
        Assert.True(game.Shows("1.5k"));
        Assert.Equal(50, game.Hud.Node.GetAllInChildren<PoppingText>(includeInactive: true).Count);
        game.Run(0.6);
        Assert.False(game.Shows("1.5k"));
    }

    [Fact]
    public void ClockTextsCarryTheOverflowInTheirLeadingField()
    {
        var span = new TimeSpan(26, 10, 5);
        Assert.Equal("26:10", ClockText.HoursMinutes(span));
        Assert.Equal("26:10:05", ClockText.HoursMinutesSeconds(span));
        // 26 hours and 10 minutes are 1570 minutes. A negative span shows as zero rather than with
        // a minus sign.
        Assert.Equal("1570:05", ClockText.MinutesSeconds(span));
        Assert.Equal("00:00", ClockText.MinutesSeconds(-span));
    }

    [Fact]
    public void AShownAmountRisesFromWhereItIsAndDropsAtOnce()
    {
        using var host = new TestHost();
        double shown = 0;
        var cash = new CashTween();
        cash.OnCashUpdate += value => shown = value.ToLossyDouble();
        cash.SetValue(100, force: true);
        // Unforced, a higher value is reached step by step, so after 0.1 seconds the amount lies
        // strictly between 100 and 200. The forced call before it was shown at once.
        cash.SetValue(200, force: false);
        host.Run(0.1);
        Assert.InRange(shown, 101, 199);

        cash.SetValue(50, force: false);
        Assert.Equal(50, shown);
        // Runs on to show that the interrupted rise towards 200 does not continue after the drop.
        host.Run(0.3);
        Assert.Equal(50, shown);
    }

    /// <summary>Paints the canvas and keeps the centres of the pictures of one sprite.</summary>
    private sealed class PicturePainter(Sprite? picture) : ICanvasPainter
    {
        /// <summary>
        /// A picture closer than this to the balance counts as having arrived.
        /// </summary>
        private const float Near = 60;
        private readonly List<Vector2> _centres = [];

        /// <summary>How many copies of the picture are painted now that are not at the balance.</summary>
        public int PaintedAwayFrom(Vector3 balance)
        {
            // One painter is used for several counts, so the centres of the previous painting must
            // go first.
            _centres.Clear();
            CanvasSystem.Paint(this);
            return _centres.Count(centre => Vector2.Distance(centre, new(balance.X, balance.Y)) > Near);
        }

        /// <summary>
        /// Clipping is ignored, so pictures outside a clip area are counted too.
        /// </summary>
        public void Clip(Rect area) { }

        public void Quads(in Brush brush, ReadOnlySpan<PaintVertex> vertices, Color color)
        {
            if (brush.Sprite != picture)
                return;
            // Each picture takes four vertices in turn around its edge, so the first and third are
            // opposite corners. Their midpoint is the centre even when the picture is rotated: (0,
            // 0) and (40, 20) give (20, 10).
            for (int i = 0; i < vertices.Length; i += 4)
                _centres.Add((vertices[i].Position + vertices[i + 2].Position) / 2);
        }

        public void Glyph(Font font, int glyph, float pixels, float spread, in Matrix3x2 toScreen, Color color) { }
    }
}
