using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The words after the name of a panel or a set: odds, platforms and versions.</summary>
internal static class ConfigTags
{
    private const string PlatformTag = "platform-";
    private const string MinVersionTag = "minversion-";
    private const string MaxVersionTag = "maxversion-";

    /// <summary>The odds written, or 0 when the panel is not for this platform and version.</summary>
    public static float PanelOdds(string[] tags)
    {
        float odds = ConfigPanel.DefaultOdds;
        bool versionFits = true;
        foreach (string tag in tags)
        {
            if (float.TryParse(tag, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
                odds = number;
            else if (Is(tag, MinVersionTag))
                versionFits &= ParseVersion(tag[MinVersionTag.Length..]) <= ParseVersion(Application.Version);
            else if (Is(tag, MaxVersionTag))
                versionFits &= ParseVersion(tag[MaxVersionTag.Length..]) >= ParseVersion(Application.Version);
            else
                WarnUnlessPlatform(tag);
        }
        return versionFits && PlatformFits(tags) ? odds : 0;
    }

    public static bool AllowSet(string[] tags)
    {
        Array.ForEach(tags, WarnUnlessPlatform);
        return PlatformFits(tags);
    }

    /// <summary>Two decimal places for each part: 1.2.3 is 1.0203.</summary>
    private static double ParseVersion(string v) =>
        v.Split(['.', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select((piece, i) => Math.Min(int.Parse(piece, CultureInfo.InvariantCulture), 99) * Math.Pow(0.01, i))
            .Sum();

    /// <summary>The last platform tag decides. It may name several: "platform-linux-macos".</summary>
    private static bool PlatformFits(string[] tags) =>
        tags.LastOrDefault(tag => Is(tag, PlatformTag))
            ?.Contains(Application.Platform, StringComparison.OrdinalIgnoreCase)
        ?? true;

    private static void WarnUnlessPlatform(string tag)
    {
        if (!Is(tag, PlatformTag))
            Debug.LogWarning("CFG> Unknown tag " + tag);
    }

    private static bool Is(string tag, string kind) => tag.StartsWith(kind, StringComparison.OrdinalIgnoreCase);
}
