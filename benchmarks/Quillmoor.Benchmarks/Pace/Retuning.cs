/*
 * Reads changes from the PACE_TUNE environment variable once per process and writes them into the
 * game by reflection. ApplyToSettings covers the manager, its economy, the scenes and the
 * upgrades; ApplyToScene covers objects that it looks up in the running scene. Both pass each
 * change to Set, which finds the member by name, converts the text to the member's type and
 * assigns it.
 */
using System.Globalization;
using System.Reflection;

namespace Quillmoor.Benchmarks;

/// <summary>
/// Other numbers for a trial without a rebuild, from the variable PACE_TUNE, such as
/// "LevelUpXPMultiply=1.7; TMUpgradeCost=1e6; scene1.UnlockCost=5e7; upgrade0.BaseCost=50; autotap.autoTapDelay=1;
/// fastforward.SecondsFastForward=60", the last for the fast-forward that a video pays for.
/// A bare name is a setting of the manager or of its economy.
/// </summary>
internal static class Retuning
{
    /// <summary>
    /// Entries keep their order, so the later of two changes to one path wins. Each entry needs an
    /// equals sign, because parts[1] is read without a check.
    /// </summary>
    private static readonly (string Path, string Value)[] Changes =
    [
        .. (Environment.GetEnvironmentVariable("PACE_TUNE") ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(change => change.Split('=', 2, StringSplitOptions.TrimEntries))
            .Select(parts => (parts[0], parts[1])),
    ];

    public static bool IsOn => Changes.Length > 0;

    public static string Description => string.Join("; ", Changes.Select(change => $"{change.Path}={change.Value}"));

    /// <summary>Before the first hook of a launch.</summary>
    public static void ApplyToSettings(GameManager manager)
    {
        foreach (var (path, value) in Changes)
        {
            // "scene1.UnlockCost" gives the owner "scene1" and the name "UnlockCost"; a path
            // without a dot gets an empty owner.
            var (owner, name) = path.Split('.', 2) is [var prefix, var member] ? (prefix, member) : ("", path);
            // The manager wins when it and its economy share a bare name. A name that neither has
            // goes to the economy, where Set throws. An owner that matches no case gives null and
            // is passed over, which leaves "autotap." and "fastforward." to ApplyToScene.
            object? target = owner switch
            {
                "" => Has(manager, name) ? manager : manager.EconomySettings,
                _ when owner.StartsWith("scene") => manager.Scenes[Index(owner, "scene")],
                _ when owner.StartsWith("upgrade") => manager.EconomySettings.Upgrades[Index(owner, "upgrade")],
                _ => null,
            };
            if (target is not null)
                Set(target, name, value);
        }
    }

    /// <summary>Once the scene runs, for the settings of its components.</summary>
    public static void ApplyToScene()
    {
        foreach (var (path, value) in Changes.Where(change => change.Path.StartsWith("autotap.")))
        {
            foreach (var autoTap in SceneNode.FindAll<AutoTapManager>())
                Set(autoTap, path["autotap.".Length..], value);
        }
        foreach (var (path, value) in Changes.Where(change => change.Path.StartsWith("fastforward.")))
            Set(IdleUI.Instance.PopUpFastForward.FreeLine, path["fastforward.".Length..], value);
    }

    /// <summary>
    /// The number counts from zero: "upgrade0" is the first upgrade.
    /// </summary>
    private static int Index(string owner, string prefix) =>
        int.Parse(owner[prefix.Length..], CultureInfo.InvariantCulture);

    private static bool Has(object target, string name) => Member(target.GetType(), name) is not null;

    /// <summary>
    /// Names are case-sensitive. Non-public members are found too, except private ones declared in
    /// a base class, which reflection does not return here.
    /// </summary>
    private static MemberInfo? Member(Type type, string name) =>
        type.GetMember(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .FirstOrDefault(member => member is FieldInfo or PropertyInfo);

    private static void Set(object target, string name, string text)
    {
        var member =
            Member(target.GetType(), name)
            ?? throw new ArgumentException($"{target.GetType().Name} has no setting \"{name}\".");
        var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
        var value = Convert(type, text);
        if (member is FieldInfo settable)
            settable.SetValue(target, value);
        else
            ((PropertyInfo)member).SetValue(target, value);
    }

    private static object Convert(Type type, string text)
    {
        // Every value is read as a double first, so "1e6" also suits an integer setting, and a
        // bool is written as 0 or 1, not as "true".
        var number = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (type == typeof(HugeNumber))
            return new HugeNumber(number);
        if (type == typeof(bool))
            return number != 0;
        return System.Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
    }
}
