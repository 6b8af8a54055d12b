using System.Security.Cryptography;
using System.Text;
using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// The live configuration, which tunes the game without a new build. It is downloaded at each start, with the last good
/// one as the fallback; start-up waits for <see cref="IsLoaded"/> and then applies it.
/// </summary>
public sealed partial class ConfigManager : SceneComponent
{
    private const int timeoutDelay = 8;

    /// <summary>How long a text stays on trial once the game has started with it, before it becomes the cache.</summary>
    public const float PlaySecondsBeforeCaching = 30;

    // A restart in the same run, after a failed start, goes without the configuration it tried.
    private static Host? _startingAgain;

    private WebRequest? _webRequest;
    private string? _cachePath;
    private ConfigTrial? _trial;
    private ConfigOnTrial? _onTrial;
    private float _playedSeconds;
    private string? _refusedNow;

    public static ConfigManager Instance { get; private set; } = null!;

    /// <summary>Also true when nothing could be loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The cache's path without its final "r".</summary>
    /// <exception cref="IOException">The configured name leads out of the data directory.</exception>
    public static string CacheFile => Application.DataPath(IdleManagerBase.Instance.ConfigCacheFile);

    /// <summary>A start that takes longer than this with a configuration goes again without it.</summary>
    public TimeSpan StartTimeLimit = TimeSpan.FromSeconds(30);

    /// <summary>The text is code, so it must come from a checked certificate or from this machine.</summary>
    public static bool IsTrusted(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    public IEnumerable<Wait> DownloadConfig(string uri)
    {
        string uncached = $"{uri}{(uri.Contains('?') ? '&' : '?')}cb={Rng.Range(0, 99999)}";
        var webRequest = _webRequest = WebRequest.Get(uncached, timeoutDelay, IsTrusted);
        float startTime = Time.UnscaledElapsed;
        while (!webRequest.IsDone && Time.UnscaledElapsed - startTime <= timeoutDelay)
            yield return Wait.EndOfFrame;

        string? error = webRequest.IsDone ? webRequest.Error : "Timeout Abortion";
        ReleaseRequest();
        if (error is not null)
            Debug.LogError("Error loading config : " + (error.Length > 0 ? error : "Error unknown"));
        if (error is not null || !TryLoadingReply(webRequest, uri.EndsWith(".bin", StringComparison.Ordinal)))
            TryLoadingFromCache();
        IsLoaded = true;
    }

    public bool TryLoadingFromCache()
    {
        string text;
        try
        {
            if (_cachePath is null || !File.Exists(_cachePath))
                return false;
            Debug.Log("Loading config from cyphered cache");
            // A pipe has no length, and opening one waits for a writer; the other bound is the parser's longest text,
            // written out in UTF-8 and enciphered.
            if (new FileInfo(_cachePath).Length is 0 or > 4 * ConfigParser.MaxLength + 16)
                throw new CryptographicException("The cache is empty, too long or not a file.");
            text = ConfigCipher.Decrypt(File.ReadAllBytes(_cachePath));
        }
        catch (Exception exception) when (exception is CryptographicException or DecoderFallbackException)
        {
            Debug.LogError("Failed loading config from cache : it is damaged, and is left out");
            return false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogError("Failed loading config from cache : " + exception.Message);
            return false;
        }
        return TryParsing(text, isDownload: false, out _);
    }

    /// <summary>Only for a text that the game has played with: the cache is the last good configuration.</summary>
    public void SaveToCache(string cfgText)
    {
        try
        {
            if (_cachePath is not null)
                AtomicFile.Write(_cachePath, ConfigCipher.Encrypt(cfgText));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogError($"The configuration cannot be cached: {exception.Message}");
        }
    }

    /// <summary>
    /// After a start with a configuration failed: refuses the text for good and asks for a start without it.
    /// </summary>
    /// <returns>False when no configuration took part, so that there is nothing to start without.</returns>
    public bool StartAgainWithout(string failure)
    {
        if (_onTrial is not { } trial)
            return false;
        _trial?.Refuse(trial.Hash);
        _onTrial = null;
        _startingAgain = Host.Current;
        Debug.LogError(
            $"CFG> The game could not start with its configuration, so it starts again without it: {failure}"
        );
        Application.ReloadScene();
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        // A few objects outlive a reload, and the configuration is about to hook them again.
        foreach (var hook in SceneNode.FindAll<ScriptHook>(includeInactive: true))
            hook.DestroyNow();
    }

    protected override void OnStart()
    {
        try
        {
            // Fixed now: the configuration can rename the file, and must not write its cache over another.
            _cachePath = CacheFile + "r";
            _trial = new ConfigTrial(_cachePath);
        }
        catch (IOException exception)
        {
            Debug.LogError(exception.Message);
        }
        if ((_refusedNow = _trial?.TakeMarkOfAFailedStart()) is not null)
            Debug.LogWarning("CFG> The last start did not get through with its configuration, which is left out now");

        // A start again without a configuration that failed has no reason to fetch it once more.
        bool startingAgain = _startingAgain == Host.Current;
        _startingAgain = null;
        if (!startingAgain && IdleManagerBase.Instance.ConfigUrl is { Length: > 0 } url && !IsOutOfReach(url))
        {
            StartRoutine(DownloadConfig(url));
            return;
        }
        if (!TryLoadingFromCache())
            Debug.Log("No configuration loaded");
        IsLoaded = true;
    }

    protected override void OnUpdate()
    {
        if (_onTrial is not { } trial || !IdleManagerBase.IsGameInitialized)
            return;
        var took = TimeSpan.FromMilliseconds(Environment.TickCount64 - trial.Since);
        if (_playedSeconds == 0 && took > StartTimeLimit)
        {
            StartAgainWithout($"it took {took.TotalSeconds:0} s to reach the first frame");
            return;
        }
        _playedSeconds += Time.UnscaledDelta;
        if (_playedSeconds < PlaySecondsBeforeCaching)
            return;
        if (trial.BecomesCache)
            SaveToCache(trial.Text);
        _trial?.ClearMark();
        _onTrial = null;
    }

    // A game that quits normally proves nothing against the text, nor for it.
    protected override void OnQuit()
    {
        if (_onTrial is not null)
            _trial?.ClearMark();
        _onTrial = null;
    }

    protected override void OnDestroy() => ReleaseRequest();

    private void ReleaseRequest()
    {
        _webRequest?.Abort();
        _webRequest = null;
    }

    // Being offline is normal and passes quietly; a wrong address goes on to be reported.
    private static bool IsOutOfReach(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && IsTrusted(address) && !Application.CanReach(address);

    private bool TryLoadingReply(WebRequest reply, bool isEnciphered)
    {
        string text;
        try
        {
            text = isEnciphered ? ConfigCipher.Decrypt(reply.Body) : reply.Text;
        }
        catch (Exception exception)
        {
            Debug.LogError("Failed parsing web config : " + exception.Message);
            return false;
        }
        if (TryParsing(text, isDownload: true, out var failure))
            return true;
        if (failure is not null)
            Debug.LogError("Failed parsing web config : " + failure.Message);
        return false;
    }

    /// <returns>False for a text that is refused, or whose parse failed.</returns>
    private bool TryParsing(string text, bool isDownload, out Exception? failure)
    {
        failure = null;
        string hash = ConfigTrial.HashOf(text);
        if (_trial?.IsRefused(hash) == true)
        {
            if (hash != _refusedNow)
                Debug.LogWarning(
                    $"CFG> The {(isDownload ? "downloaded" : "cached")} configuration stopped an earlier start and is left out"
                );
            return false;
        }
        // Marked before it is read in, as a crash may come at any step from here on.
        _trial?.Mark(hash);
        _onTrial = new(text, hash, isDownload, Environment.TickCount64);
        try
        {
            ParseConfig(text);
            return true;
        }
        // What was read before the failure is applied, so the text stays on trial; but it is not a good one.
        catch (Exception exception)
        {
            if (!isDownload)
                Debug.LogError("Failed loading config from cache : " + exception.Message);
            _onTrial = _onTrial with { BecomesCache = false };
            failure = exception;
            return false;
        }
    }
}

/// <summary>The text that this start has read in, until the game has played with it for a while.</summary>
internal sealed record ConfigOnTrial(string Text, string Hash, bool BecomesCache, long Since);
