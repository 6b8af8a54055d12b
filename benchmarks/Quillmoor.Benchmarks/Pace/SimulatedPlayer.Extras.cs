/*
 * Handles what continuous play does besides buying. TakeExtras tries the order, the wheel and the
 * fast-forward, and stops at the first that succeeds, while ServeVip is called by PlayUntil ahead
 * of purchases. The accepted order and the VIP contract also steer FactoryWorthAVisit, whose
 * answer goes to Visit. Fields in journal seconds space out the visits and the fast-forwards.
 */
namespace Quillmoor.Benchmarks;

// Orders, the wheel, the free fast-forward, and the rounds of the factories that they lead to.
internal sealed partial class SimulatedPlayer
{
    private const double SecondsBetweenFastForwards = 300;
    private const double SecondsBetweenRounds = 480;
    private const double ShortestVisitSeconds = 20;

    /// <summary>
    /// The first fast-forward is not tried before second 300.
    /// </summary>
    private double _nextFastForward = SecondsBetweenFastForwards;
    private double _arrival;
    private bool _spinsForVideos;

    private TimedMissionContract? Order => Manager.FirstFactorySave.CurrentContracts.Find(offer => offer.Accepted);

    private bool TakeExtras() => ServeClient() || SpinWheel() || FastForward();

    private bool ServeClient()
    {
        var orders = TimedMissionManager.Instance;
        if (!orders.TimedMissionButton.IsLive || orders.ContractState == ContractState.inContract)
            return false;
        // The state is read before the dialog opens, and the rest of the method goes by that
        // reading.
        var (dialog, state) = (orders.popUpContracts, orders.ContractState);
        if (!Tap(orders.TimedMissionButton) || !dialog.IsLive)
            return false;
        if (state == ContractState.newContract)
            return Tap(dialog.ContractLines[HandiestOffer()].SignButton);
        // A player who takes the video falls through to the last return with the same decision, so
        // the odds are rolled once. Otherwise the back key closes the dialog.
        if (state == ContractState.success && !TakesAVideo())
        {
            game.Run(habits.ReactionSeconds);
            game.Escape();
            return journal.Tally($"orders: {state}");
        }
        // Only the states other than inContract, newContract and success lead to the cancel
        // button.
        return Tap(state == ContractState.success ? dialog.SuccessAdButton : dialog.CancelOrderButton)
            && journal.Tally($"orders: {state}");
    }

    /// <summary>The offer that keeps the player in the newest factories.</summary>
    private int HandiestOffer() =>
        Manager
            .FirstFactorySave.CurrentContracts.Index()
            .MaxBy(offer => offer.Item.Missions!.Average(mission => mission.SceneIndex))
            .Index;

    private bool ServeVip()
    {
        var (widget, dialog) = (VIPOrderManager.Instance.HUDVIPContract, VIPOrderManager.Instance.PopUpVIPContract);
        // Each chain stops at the first tap that fails, so the tally counts completed steps alone.
        return VIPOrderManager.ContractState switch
        {
            ContractState.newContract when widget.NewOrderRoot.ActiveInHierarchy => Tap(widget.VIPOrderButton)
                && Tap(dialog.StartButton)
                && journal.Tally("VIP orders: taken"),
            ContractState.success => Tap(widget.VIPOrderButton)
                && Tap(TakesAVideo() ? dialog.CollectX2Button : dialog.CollectButton)
                && journal.Tally("VIP orders: success"),
            _ => false,
        };
    }

    private bool SpinWheel()
    {
        // With 1 free spin and 2 for videos, this gives 3 for a player who takes the videos and 1
        // for one who does not. It is counted anew before each spin.
        int Spins() => game.Save.NbFreeSpins + (_spinsForVideos ? game.Save.NbAdSpins : 0);
        // A recent refusal holds back a wheel with nothing but video spins; free spins are used
        // regardless.
        if (game.Save.NbFreeSpins == 0 && (game.Save.NbAdSpins == 0 || journal.Seconds < _videosRefusedUntil))
            return false;
        _spinsForVideos = game.Save.NbAdSpins > 0 && TakesAVideo();
        if (Spins() == 0 || !Tap(Hud.PopUpWheelButton))
            return false;
        // The wait for the buttons to return gives the next tap something to hit.
        while (Spins() > 0 && Tap(Hud.PopUpWheel.SpinButton))
            game.RunUntil(() => Hud.PopUpWheel.ButtonsRoot.Active);
        journal.Collected();
        return true;
    }

    private bool FastForward()
    {
        if (journal.Seconds < _nextFastForward || !Hud.PopUpFastForwardButton.IsLive)
            return false;
        // Set before the decision about the video, so a refusal also costs the full wait.
        _nextFastForward = journal.Seconds + SecondsBetweenFastForwards;
        return TakesAVideo() && Tap(Hud.PopUpFastForwardButton) && Tap(Hud.PopUpFastForward.FreeLine.Adbutton!);
    }

    /// <summary>
    /// The first rule that applies wins: the factory of the running VIP contract, then a minimum
    /// stay here, then the lowest-numbered factory left alone for more than 480 seconds, then the
    /// accepted order, then the newest factory.
    /// </summary>
    private int FactoryWorthAVisit()
    {
        var (here, newest) = (game.Factory.SceneIndex, game.Save.UnlockedScenesCount - 1);
        if (VIPOrderManager.ContractState == ContractState.inContract)
            return Manager.FirstFactorySave.CurrentVIPContract.Missions![0].SceneIndex;
        if (journal.Seconds - _arrival < ShortestVisitSeconds)
            return here;
        for (var factory = 0; factory <= newest; factory++)
        {
            if (factory != here && Manager.FactorySave(factory)!.GetAwayTime() > SecondsBetweenRounds)
                return factory;
        }
        // With missions at 5 of 5, 2 of 4 and 3 of 3, the second is chosen, being the last one
        // still short of its goal.
        return Order?.Missions!.FindLast(mission => mission.Amount < mission.GoalAmount)?.SceneIndex ?? newest;
    }

    private bool Visit(int factory)
    {
        if (factory == game.Factory.SceneIndex)
            return false;
        // Noted before the taps, so a failed attempt also starts the minimum stay, and without a
        // VIP contract the next try waits for it to pass.
        _arrival = journal.Seconds;
        return Tap(Hud.PopUpMultiSceneButton) && Tap(Hud.PopUpMultiScene.SceneLines[factory].ButtonChangeScene);
    }
}
