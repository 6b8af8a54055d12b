/*
 * Tells the time by adding a measured offset to the device clock. The start of the component and
 * the return from a pause call RefreshTime, which runs the Synchronise routine if a site can be
 * reached and otherwise sets a timer to call itself again. The first usable reply stores the
 * offset and sets _synched, which ends the round. A pause clears _synched, so readers get null
 * until another reply arrives.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A clock that the player cannot move: it follows the "date" header of well-known web sites.</summary>
public class InternetTime : SceneComponent
{
    private const int TriesPerRound = 4;
    private const float RequestTimeoutSeconds = 5;
    private const float RetrySeconds = 4;

    public static string[] reputableSites =
    [
        "https://www.wikipedia.org",
        "https://www.cloudflare.com",
        "https://www.mozilla.org",
        "https://www.w3.org",
        "https://www.ietf.org",
        "https://www.kernel.org",
        "https://www.debian.org",
        "https://www.iana.org",
        "https://www.wikipedia.org",
    ];

    /// <summary>Trusts the device's own clock and asks nobody.</summary>
    public bool UseMachineTime;

    private bool _synched;
    private long _ticksOffset;
    private bool _loading;
    private Tween? retryTween;
    private Routine? _synchronisation;

    public static InternetTime Instance { get; private set; } = null!;

    /// <summary>The time is not known yet but is being asked for.</summary>
    public bool Loading => _loading;

    /// <summary>The trusted local time, or null until a site has answered since the start or the last pause.</summary>
    public DateTime? GetInternetTime()
    {
        if (UseMachineTime)
            return Clock.Now;
        if (!_synched)
            return null;
        var now = Clock.Now.AddTicks(_ticksOffset);
        // The first synchronised reading with a save at hand also stamps the install time, where
        // DateTime.MinValue means not yet set. The starter promo is measured from this stamp.
        if (IdleManagerBase.IsGameInitialized && IdleManagerBase.Instance.GetSave() is { } save)
        {
            if (save.InstalledInternetTime == DateTime.MinValue)
                save.InstalledInternetTime = now;
        }
        return now;
    }

    public void RefreshTime()
    {
        if (_synched)
            return;
        // The pending retry and the running round are both cancelled first, so a call in the
        // middle of either cannot leave two chains of requests going.
        retryTween?.Kill();
        _synchronisation?.Stop();
        _loading = !UseMachineTime && reputableSites.Any(site => Application.CanReach(new Uri(site)));
        if (_loading)
            _synchronisation = StartRoutine(Synchronise());
        else
            TryAgainLater();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => RefreshTime();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            RefreshTime();
            return;
        }
        // The device's clock can be moved while the game is away.
        _synched = false;
        _loading = true;
    }

    protected override void OnDestroy() => retryTween?.Kill();

    private void TryAgainLater()
    {
        retryTween?.Kill();
        retryTween = Tween.Delay(RetrySeconds, RefreshTime, unscaled: true);
    }

    private IEnumerable<Wait> Synchronise()
    {
        int first = Rng.Range(0, reputableSites.Length);
        // Starts at a random site and wraps round the array: with nine entries and a start of 6,
        // the four tries go to 6, 7, 8 and 0. The round stops early once a reply has set the
        // offset.
        for (int tries = 0; tries < TriesPerRound && !_synched; tries++)
        {
            string site = reputableSites[(first + tries) % reputableSites.Length];
            var request = WebRequest.Head(site, RequestTimeoutSeconds);
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is null)
                TakeOffset(request.Header("date"));
        }
        _loading = false;
        if (!_synched)
            TryAgainLater();
    }

    private void TakeOffset(string? dateHeader)
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // A missing or unreadable header leaves _synched false, so the round moves on to the next
        // site.
        if (!DateTime.TryParse(dateHeader, CultureInfo.InvariantCulture, asUtc, out var serverTime))
            return;
        // Both sides are UTC, so time zones cancel out: a server at 12:00:10 and a device at
        // 12:00:00 give +10 seconds. The header carries whole seconds and has spent time in
        // transit, so the offset is approximate.
        _ticksOffset = (serverTime - Clock.UtcNow).Ticks;
        _synched = true;
    }
}
