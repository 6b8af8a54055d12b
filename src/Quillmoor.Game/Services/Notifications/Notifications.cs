/*
 * Groups texts as plain data: five occasions hold entries with several wordings each, while lunch
 * and evening reminders are bare strings; a list left unfilled is empty, not null.
 */
namespace Quillmoor.Game;

/// <summary>Designer-written lists of notification texts, by occasion.</summary>
public class Notifications : Asset
{
    public List<PriorityNotifications> CanUnlockNewWorld = [];
    public List<PriorityNotifications> CanLevelUp = [];
    public List<PriorityNotifications> AwayBonusFull = [];
    public List<PriorityNotifications> CloseToUnlockNewWorld = [];
    public List<PriorityNotifications> BonusMultiplierComplete = [];
    public List<string> RandomLunchNotifications = [];
    public List<string> RandomEveningNotifications = [];
}
