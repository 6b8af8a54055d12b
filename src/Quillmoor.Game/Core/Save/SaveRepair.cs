using System.Collections;
using System.Reflection;

namespace Quillmoor.Game;

/// <summary>Makes a save that parses but cannot be played playable, and keeps everything in it that is sound.</summary>
internal static class SaveRepair
{
    private const int HighestLevel = 1_000_000;
    private const int LatestYear = 9000;
    private const float MostOpenHours = TimeWindow.LongestMinutes / 60;

    /// <summary>Replaces missing records and impossible values, so that the save can be read without checks.</summary>
    public static void MendValues<T>(IdleGameSave<T> save)
        where T : IdleSceneSave, new()
    {
        CutLists(save);
        // A record's position says which factory it belongs to, so a hole is filled and not closed.
        for (int i = 0; i < save.scenes?.Count; i++)
            save.scenes[i] ??= new T();
        MendRecord(save);
    }

    /// <summary>
    /// Brings levels and indexes into range. This waits for the live configuration, which may have moved the limits.
    /// </summary>
    public static void FitToGame<T>(IdleGameSave<T> save, IdleManagerBase manager)
        where T : IdleSceneSave, new()
    {
        if (save.scenes.Count > manager.Scenes.Length)
            save.scenes.RemoveRange(manager.Scenes.Length, save.scenes.Count - manager.Scenes.Length);
        for (int i = 0; i < save.scenes.Count; i++)
            save.scenes[i].Repair(manager.Scenes[i]);
    }

    /// <summary>Drops the entries of a list past the given count, and says how many there were.</summary>
    public static int Cut<TItem>(List<TItem>? list, int most)
    {
        if (list is not { Count: var count } || count <= most)
            return 0;
        list.RemoveRange(most, count - most);
        return count - most;
    }

    /// <summary>Brings the game-wide numbers into range.</summary>
    public static void MendProgress(IdleGameSaveBase save, TutorialDialog[] tutorials)
    {
        save.Level = Math.Clamp(save.Level, 1, HighestLevel);
        save.PrestigeCount = Math.Max(0, save.PrestigeCount);
        save.HardCurrencyBalance = Math.Max(0, save.HardCurrencyBalance);
        if (save.PrestigeMultiplier <= 0)
            save.PrestigeMultiplier = 1;
        save.OpenHours = Math.Clamp(save.OpenHours, 0, MostOpenHours);
        save.MultiplierDuration = Math.Clamp(save.MultiplierDuration, 0, TimeWindow.LongestMinutes);
        save.XPMultiplierDuration = Math.Clamp(save.XPMultiplierDuration, 0, TimeWindow.LongestMinutes);

        save.LastTutoPassed = Math.Clamp(save.LastTutoPassed, -1, tutorials.Length - 1);
        save.TutoPassed.RemoveWhere(index => index < 0 || index >= tutorials.Length);
        // The game never saves in mid-tutorial and cannot resume one; its trigger starts it again.
        if (save.CurrentTutorial != -1)
            (save.CurrentTutorial, save.CurrentTutorialStep) = (-1, 0);
    }

    /// <summary>
    /// Brings the lists down to what the game itself ever makes, before anything walks them: an older build let
    /// scripts grow them, into a save that took minutes and gigabytes to write.
    /// </summary>
    private static void CutLists<T>(IdleGameSave<T> save)
        where T : IdleSceneSave, new()
    {
        int cut = Cut(save.scenes, IdleManagerBase.Instance.Scenes.Length);
        foreach (var record in save.scenes ?? [])
            cut += record?.CutLists() ?? 0;
        if (save.PermanentBonuses is not null)
            cut += save.CutPermanentBonuses();
        if (cut > 0)
            Debug.LogWarning($"JSON> The save held longer lists than the game makes: {cut} entries were dropped");
    }

    private static void MendRecord(object record)
    {
        var type = record.GetType();
        object? defaults = type.GetConstructor(Type.EmptyTypes)?.Invoke(null);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = field.GetValue(record);
            if (IsBroken(value))
                field.SetValue(record, defaults is null ? null : field.GetValue(defaults));
            else if (value is IList list and not Array)
                MendList(list);
            else if (IsRecord(value!))
                MendRecord(value!);
        }
    }

    private static void MendList(IList list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not { } entry)
                list.RemoveAt(i);
            else if (IsRecord(entry))
                MendRecord(entry);
        }
    }

    private static bool IsRecord(object value) =>
        value is not ValueType && value.GetType().Assembly == typeof(SaveRepair).Assembly;

    private static bool IsBroken(object? value) =>
        value switch
        {
            null => true,
            float number => !float.IsFinite(number),
            double number => !double.IsFinite(number),
            HugeNumber number => !number.IsFinite,
            // Timers add to these, which would run off the end of the calendar.
            DateTime date => date.Year > LatestYear,
            TimeSpan span => Math.Abs(span.TotalMinutes) > TimeWindow.LongestMinutes,
            _ => false,
        };
}
