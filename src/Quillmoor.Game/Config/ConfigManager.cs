using Vintra;

namespace Quillmoor.Game;

/// <summary>
/// The live configuration, which tunes the game without a new build. It is downloaded at each start, with the last good
/// one as the fallback; start-up waits for <see cref="IsLoaded"/> and then applies it.
/// </summary>
public sealed partial class ConfigManager : SceneComponent
{
    private const int timeoutDelay = 8;

    private WebRequest? _webRequest;

    public static ConfigManager Instance { get; private set; } = null!;

    /// <summary>Also true when nothing could be loaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The cache's path without its final "r".</summary>
    /// <exception cref="IOException">The configured name leads out of the data directory.</exception>
    public static string CacheFile => Application.DataPath(IdleManagerBase.Instance.ConfigCacheFile);

    private static string CachePath => CacheFile + "r";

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
        try
        {
            if (!File.Exists(CachePath))
                return false;
            Debug.Log("Loading config from cyphered cache");
            ParseConfig(ConfigCipher.Decrypt(File.ReadAllBytes(CachePath)));
            return true;
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
            return false;
        }
    }

    public static void SaveToCache(string cfgText)
    {
        try
        {
            AtomicFile.Write(CachePath, ConfigCipher.Encrypt(cfgText));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Debug.LogException(exception);
        }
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
        if (IdleManagerBase.Instance.ConfigUrl is { Length: > 0 } url && !IsOutOfReach(url))
        {
            StartRoutine(DownloadConfig(url));
            return;
        }
        if (!TryLoadingFromCache())
            Debug.Log("No configuration loaded");
        IsLoaded = true;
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
            ParseConfig(text);
        }
        catch (Exception exception)
        {
            Debug.LogError("Failed parsing web config : " + exception.Message);
            return false;
        }
        SaveToCache(text);
        return true;
    }
}
