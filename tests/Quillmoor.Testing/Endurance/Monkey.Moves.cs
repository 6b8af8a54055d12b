/*
 * Chooses and carries out the monkey's random moves. PickMove first gives a chance to what the
 * moment offers, such as a video, an uncovered world or a tutorial, and otherwise draws from a
 * weighted list. Moves on a control go through WithControl, which gets one from AnyControl and
 * clicks a random point if there is none. The choices draw from _dice, so an added or reordered
 * draw changes the moves that come after it.
 */
using System.Reflection;

namespace Quillmoor.Testing;

// What the monkey does. Each move returns its own description.
public sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes = [new(540, 960), new(540, 1200), new(720, 960), new(270, 480)];

    /// <summary>One is hidden from configurations, and the other is the state of a timer.</summary>
    private static readonly string[] NoSwitches =
    [
        nameof(GameManager.StartRecordingData),
        nameof(GameManager.clickCoolDown),
    ];

    /// <summary>
    /// Sorted by name because reflection promises no order of fields, and the same roll should pick
    /// the same switch.
    /// </summary>
    private static readonly FieldInfo[] Switches =
    [
        .. typeof(GameManager)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(bool) && !NoSwitches.Contains(field.Name))
            .OrderBy(field => field.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Counted by path, so controls with the same path share one count.
    /// </summary>
    private readonly Dictionary<string, int> _timesUsed = [];
    private string _configuration = "";
    private (int Weight, Func<string> Move)[]? _repertoire;

    private Func<string> PickMove()
    {
        // Built at the first pick, since a field initializer cannot refer to the instance's own
        // methods. The weights count relative to their sum, 867 here, so ClickControl gets about
        // half the rolls.
        _repertoire ??=
        [
            (450, ClickControl),
            (90, ClickWorld),
            (70, ClickAnywhere),
            (40, Hammer),
            (20, Hold),
            (30, Drag),
            (20, Scroll),
            (60, PressEscape),
            (25, Wait),
            (10, Minimise),
            (8, JumpClock),
            (4, Restart),
            (4, FlipSwitches),
            (3, Resize),
            (3, PullCable),
            (30, GetLucky),
        ];
        // Only half the picks see the video through, so other moves get tried while it plays.
        if (AdsManager.IsInAd && _dice.Next(2) == 0)
            return WatchAd;
        // ClickWorld is listed twice to give it two chances in three.
        if (!IsCovered && _dice.Next(5) == 0)
            return Any(ClickWorld, ClickWorld, GetLucky);
        if (TutorialManager.InTutorial && _dice.Next(2) == 0)
            return FollowHand;
        var roll = _dice.Next(_repertoire.Sum(entry => entry.Weight));
        // Weights are taken off the roll until it drops below 0: 460 becomes 10 after ClickControl
        // and -80 after ClickWorld, which is the move. The lambda changes roll, so the entries
        // must be visited once and in order.
        return _repertoire.First(entry => (roll -= entry.Weight) < 0).Move;
    }

    private T Any<T>(params IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    /// <summary>
    /// The exponent is what is even, from 0 to 6.5, so spans run from 1 second to about 36 days,
    /// and half of them stay below 30 minutes.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, _dice.NextDouble() * 6.5));

    /// <summary>Something that takes the pointer now. Entries of the top dialog's list are scrolled into view.</summary>
    private SceneNode? AnyControl()
    {
        var controls = SceneNode.FindAll<PointerEvents>().Where(control => control.Enabled).ToArray();
        // The shuffle also settles ties in the sort below, which is stable and keeps equally used
        // controls in shuffled order.
        _dice.Shuffle(controls);
        // Curiosity gets to the button that shows for a few seconds, and to the end of a chain of dialogs.
        if (_dice.Next(2) == 0)
            controls = [.. controls.OrderBy(control => _timesUsed.GetValueOrDefault(control.Node.Path))];
        foreach (var node in controls.Select(control => control.Node))
        {
            // Scrolling comes before the check, because an entry outside the visible part of its
            // list cannot be reached yet. A list that is itself covered is not moved.
            if (node.GetInParent<ScrollView>() is { } list && _game.CanReach(list))
                list.ScrollTo(node.Rect);
            if (_game.CanReach(node))
                return node;
        }
        return null;
    }

    private string WithControl(string verb, Action<Vector2> use)
    {
        if (AnyControl() is not { } control)
            return ClickAnywhere();
        // Path and count are taken before the control is used, as its use may remove it or restart
        // the game.
        var description = $"{verb} {control.Path}";
        _timesUsed[control.Path] = _timesUsed.GetValueOrDefault(control.Path) + 1;
        use(control.Rect.ScreenBounds.Center);
        return description;
    }

    private string ClickControl() => WithControl("click", _game.Click);

    private string Hammer() =>
        WithControl(
            "hammer",
            point =>
            {
                // A click may make the game ask to quit, and then no further ones are sent.
                for (var clicks = _dice.Next(2, 12); clicks > 0 && !_game.Host.QuitRequested; clicks--)
                    _game.Click(point);
            }
        );

    private string Hold() =>
        WithControl(
            "hold",
            point =>
            {
                _game.Press(point);
                Linger(_dice.Next(150));
                // One hold in three is disturbed while the pointer is still down. The text of that
                // inner move is dropped, so the description says only hold.
                if (_dice.Next(3) == 0)
                    Any(PressEscape, Minimise, Scroll)();
                _game.Release();
            }
        );

    private string ClickWorld()
    {
        if (IsCovered)
            return ClickControl();
        // The type pattern binds more tightly than &&, so reach is checked for all three kinds.
        var targets = SceneNode
            .FindAll<SceneComponent>()
            .FindAll(thing => thing is BonusObject or BonusBox or AvalancheStack && _game.CanReach(thing));
        // Areas are taken without a check of their reach, and TryClick gets no time to wait for
        // them. Any needs at least one entry, so the scene must hold an area.
        if (targets.Count == 0 || _dice.Next(2) == 0)
            targets = [.. SceneNode.FindAll<UpgradableArea>()];
        var target = Any(targets).Node;
        var description = $"tap {target.Path}";
        _game.TryClick(target, withinSeconds: 0);
        return description;
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        _game.Click(point);
        return $"click {point:F0}";
    }

    private string FollowHand()
    {
        var hand = TutorialManager.Instance.TutorialHand;
        var description = $"follow the hand in {_game.Lesson} to {hand.Target?.Path}";
        // Without a target the middle of the screen is clicked, which can still move on a step
        // that waits for any tap.
        _game.Click(hand.Target is null ? Screen.Size / 2 : hand.Node.Position.AsVector2());
        return description;
    }

    private string Drag()
    {
        // The end point is stretched about the centre to between -0.2 and 1.2 of the screen, so
        // some drags leave the window.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.4f - Screen.Size * 0.2f);
        _game.Drag(from, to, _dice.Next(1, 20));
        return $"drag {from:F0} to {to:F0}";
    }

    private string Scroll()
    {
        (_game.Pointer.Position, _game.Pointer.Scroll) = (AnyPoint(), _dice.Next(-12, 13));
        return "turn the wheel";
    }

    private string PressEscape()
    {
        _game.Escape();
        return "Escape";
    }

    private string Wait()
    {
        Linger(_dice.Next(60, 360));
        return "wait";
    }

    private string WatchAd()
    {
        _game.WatchAd();
        return "watch the video";
    }

    private string Minimise()
    {
        var span = AnySpan();
        _game.StayAway(span);
        return $"minimise for {span:g}";
    }

    private string JumpClock()
    {
        // One jump in three goes backwards.
        var span = AnySpan() * Any(1, 1, -1);
        _game.Clock.Advance(span);
        return $"move the clock by {span:g}";
    }

    private string Restart()
    {
        var (away, killed) = (AnySpan(), _dice.Next(2) == 0);
        _game.Restart(away, killed);
        return $"{(killed ? "kill" : "quit")} and return after {away:g}";
    }

    private string FlipSwitches()
    {
        // Makes 1 to 15 draws and drops repeats. The query is lazy, so it must be read just once,
        // and before the restart, while the manager still has the values to be reversed.
        var flipped = Enumerable.Range(0, _dice.Next(1, 16)).Select(_ => Any(Switches)).Distinct();
        _configuration = string.Join(
            '\n',
            flipped.Select(field =>
                $"GameManager.{field.Name} = {(field.GetValue(_game.Manager) is true ? "false" : "true")}"
            )
        );
        _game.Restart();
        return "restart with other switches";
    }

    private string Resize() => $"resize to {_game.Host.ScreenSize = Any(WindowSizes)}";

    /// <summary>
    /// The assignment is also the condition: two rolls in three go online, whatever the state was
    /// before.
    /// </summary>
    private string PullCable() => (_game.Platform.Online = _dice.Next(3) > 0) ? "go online" : "go offline";

    /// <summary>Brings forward what random play would take hours to earn.</summary>
    private string GetLucky()
    {
        if (TutorialManager.TutorialStarted)
            return FollowHand();
        var (manager, first) = (_game.Manager, _game.Manager.FirstFactorySave);
        switch (_dice.Next(10))
        {
            case 0:
                // The added 1000 matters at a balance of 0, which multiplying alone would leave at
                // 0.
                _game.Record.currencyBalance = _game.Record.currencyBalance * 1000 + 1000;
                return "find money";
            case 1:
                // One roll from 0 to 29 sets both the money and the diamonds.
                _game.Record.currencyBalance = _game.Save.HardCurrencyBalance = _dice.Next(30);
                return "go broke";
            case 2:
                _game.Save.Xp += manager.EconomySettings.GetXPSum(_game.Save.Level, _game.Save.Level + 1);
                return "earn a level";
            case 3:
                foreach (
                    var order in first.CurrentContracts.Append(first.CurrentVIPContract).Where(order => order.Accepted)
                )
                    order.Missions?.ForEach(mission => mission.Amount = mission.GoalAmount);
                return "fill the orders";
            case 4:
                // Next leaves out its upper bound, so the + 1 lets the full number of crates come
                // up.
                _game.Record.NbAvalancheCardboardsCollected = _dice.Next(1, manager.MaxNbOfCrates + 1);
                _game.Factory.RefreshCardboards();
                manager.SpawnAvalancheBonus();
                return "find crates";
            case 6:
                manager.ResetVIPOrder();
                return "await a VIP";
            case 5:
                manager.MaxUpgradesConveyor();
                return "finish the conveyor";
            default:
                // Rolls 7, 8 and 9 end here, which makes a bonus three times as likely as any
                // other single gift.
                var bonus = _dice.Next(manager.BonusTemplates.Length);
                manager.SpawnBonusChosen(bonus);
                return $"await bonus {bonus}";
        }
    }
}
