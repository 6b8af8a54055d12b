namespace Quillmoor.Game.Tests;

public class PublisherKitTests
{
    [Fact]
    public void VideoCoversTheGameAndReportsOnceHoweverItEnds()
    {
        using var game = TestGame.AfterTutorials();
        var reports = new List<(bool Watched, bool InAd)>();
        // Records `IsInAd` at the moment of the callback, because the report has to come while the
        // ad still counts as running.
        void Play() => AdsManager.Instance.ShowRewarded("test", watched => reports.Add((watched, AdsManager.IsInAd)));

        Play();
        // The video is still playing after 2.5 seconds, so nothing is reported and the HUD beneath
        // it cannot be reached.
        game.Run(2.5);
        Assert.False(game.CanReach(game.Hud.UpgradeButtons[0].UpgradeButton));
        Assert.Empty(reports);
        game.WatchAd();
        Play();
        game.CancelAd();
        Play();
        game.Escape();
        // Running on for 4 seconds after the last video was ended gives a second report the chance
        // to appear. There must still be three: watched, cancelled, and ended by the back key.
        game.Run(4);

        Assert.Equal([(true, true), (false, true), (false, true)], reports);
        Assert.False(AdsManager.IsInAd || game.Hud.IsPopupOpened);
    }

    [Theory]
    [InlineData(540, 720)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void NothingOnTheVideoOverlapsAndAllOfItIsOnTheScreen(int width, int height)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, height) });
        AdsManager.Instance.ShowRewarded("test", null);
        game.Run(1);

        var video = SceneNode.Find("PublisherSheets")!.Children.Single(child => child.Active);
        var column = video.GetInChildren<VerticalLayout>()!.Node;
        var sticker = video.GetAllInChildren<Text>().Single(text => text.Content == "SHORT BREAK").Node.Parent!;
        // The sticker is not among the column's children, so it is added by hand to be checked
        // against them.
        var parts = column.Children.Append(sticker).ToList();
        // Guards against a pass on an almost empty video, where few parts could overlap.
        Assert.True(parts.Count >= 7, $"{parts.Count} parts");
        var faults = new List<string>();
        for (var i = 0; i < parts.Count; i++)
        {
            var bounds = parts[i].Rect.ScreenBounds;
            if (bounds.Min.X < 0 || bounds.Min.Y < 0 || bounds.Max.X > width || bounds.Max.Y > height)
                faults.Add($"part {i}, {parts[i].Name}, runs off the screen");
            // Comparing each part with the earlier ones covers every pair once. Parts that merely
            // touch give an intersection without width or height and are no fault.
            for (var j = 0; j < i; j++)
            {
                if (parts[j].Rect.ScreenBounds.Intersect(bounds) is { Width: > 0, Height: > 0 })
                    faults.Add($"part {i}, {parts[i].Name}, overlaps part {j}, {parts[j].Name}");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void VideoIsOverEvenWhenItsCallbackThrows()
    {
        using var game = TestGame.AfterTutorials();
        // The exception must be logged once and must not stop the video from closing, or the
        // player would be stuck behind the sheet.
        AdsManager.Instance.ShowRewarded("test", _ => throw new InvalidOperationException("no reward"));
        game.Run(4);

        Assert.Contains("no reward", Assert.Single(game.TakeErrors()));
        Assert.False(AdsManager.IsInAd || FalvaneSDK.IsSheetOpen);
    }

    [Fact]
    public void SecondVideoFailsAtOnceAndLeavesTheFirstRunning()
    {
        using var game = TestGame.AfterTutorials();
        bool? second = null;
        game.Command("TestAdIntegration");
        AdsManager.Instance.ShowRewarded("second", watched => second = watched);

        // A null would fail here too, so the refusal must have reached the callback before
        // `ShowRewarded` returned.
        Assert.False(second);
        game.Run(4);
        Assert.True(game.Logged("Test video watched"));
        Assert.False(AdsManager.IsInAd);
    }

    [Fact]
    public void StoreAsksBeforeEachPurchaseAndTakesOneAtATime()
    {
        using var game = TestGame.AfterTutorials();
        var results = new List<(PurchasingObjects, bool)>();
        void Buy(PurchasingObjects product) =>
            FalvaneSDK.Purchasing.BuyProduct(
                product,
                result => results.Add((result.Definition.Product, result.Success))
            );

        Buy(PurchasingObjects.HCBigPack);
        // This request comes while the first question is still open. It is dropped without a
        // callback, which is why the small pack is missing from the results.
        Buy(PurchasingObjects.HCSmallPack);
        Assert.True(game.Shows("no money is charged"));
        game.AnswerPurchase(confirm: true);
        Buy(PurchasingObjects.StarterPack);
        game.AnswerPurchase(confirm: false);
        // A product of `None` is reported as failed without any answer being given to a question.
        Buy(PurchasingObjects.None);
        game.Frames();

        Assert.Equal(
            [
                (PurchasingObjects.HCBigPack, true),
                (PurchasingObjects.StarterPack, false),
                (PurchasingObjects.None, false),
            ],
            results
        );
    }

    [Fact]
    public void DeletingTheDataNeedsAConfirmationAndStartsANewGame()
    {
        using var game = TestGame.AfterTutorials(level: 6);
        game.Manager.GainHardCurrency(500, "Shop");
        File.WriteAllText(game.SavePath + ".corrupt", "{");
        game.Click(game.Hud.PopUpSettingsButton);
        // The level is checked at the start of both rounds, so the second round proves that "Keep
        // playing" deleted nothing. It also finds the settings dialog still open for the next
        // click.
        foreach (var answer in new[] { "Keep playing", "Delete" })
        {
            Assert.Equal(6, game.Save.Level);
            game.Click(game.Hud.PopUpSettings.PrivacyButton);
            game.Click("Delete my data");
            game.Click(answer);
        }
        game.AwaitStartUp();
        game.Run(0.5);

        // The state is that of a new game, with 30 hard currency instead of the 500 gained above.
        // The analytics line of that gain and the leftover `.corrupt` file have to be gone as
        // well.
        Assert.Equal((1, 30, 0), (game.Save.Level, game.Save.HardCurrencyBalance, game.Save.CurrentTutorial));
        Assert.Empty(game.Sent("hc_received"));
        Assert.False(File.Exists(game.SavePath + ".corrupt"));
    }

    [Fact]
    public void SupportSaysWhereTheSaveIs()
    {
        using var game = TestGame.AfterTutorials();
        game.Click(game.Hud.PopUpSettingsButton);
        game.Click(game.Hud.PopUpSettings.ContactUsButton);
        Assert.True(game.Shows(game.SavePath));

        game.Escape();
        // The back key closes the support sheet alone and leaves the settings dialog beneath it
        // open.
        Assert.True(game.Hud.PopUpSettings.IsLive && !FalvaneSDK.IsSheetOpen);
    }

    [Fact]
    public void AnalyticsFileStaysBoundedAndKeepsWholeRecentLines()
    {
        using var game = TestGame.AfterTutorials();
        var padding = new string('x', 1000);
        // 1200 lines with 1000 characters of padding come to more than 1.2 million bytes, which is
        // meant to push the file to its limit. The empty value `none` leaves no trace in the line
        // that is read back.
        for (var i = 0; i < 1200; i++)
            TrackingManager.LogAppEvent("n", new Data().AddValue("i", i).AddValue("pad", padding).AddValue("none", ""));

        Assert.InRange(
            new FileInfo(Application.DataPath(AnalyticsManager.FileName)).Length,
            1,
            AnalyticsManager.MaxFileBytes
        );
        Assert.Equal($"n i9i=1199 pad={padding}", game.Sent("n")[^1]);
    }

    [Fact]
    public void PostedActionsRunOnceOnTheMainThreadDespiteAFailure()
    {
        using var host = new TestHost();
        host.Host.LoadScene(MainThreadDispatcher.Initialize);
        var threads = new List<int>();
        var followedUp = false;
        MainThreadDispatcher.RunOnMainThread(() => throw new InvalidOperationException());
        // The inner action is posted while the queue is being run. It has to wait for the next
        // frame, or an action that keeps posting itself could hold up a frame forever.
        MainThreadDispatcher.RunOnMainThread(() => MainThreadDispatcher.RunOnMainThread(() => followedUp = true));
        Parallel.For(
            0,
            500,
            _ => MainThreadDispatcher.RunOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId))
        );

        host.Frames();
        Assert.False(followedUp);
        host.Frames();
        Assert.True(followedUp);
        // The list has no lock of its own, so 500 entries with this thread's id show that the
        // actions ran here and none was lost or repeated, even though the first posted action
        // threw.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 500), threads);
        Assert.Single(host.TakeErrors());
    }
}
