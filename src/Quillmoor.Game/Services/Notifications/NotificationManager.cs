/*
 * Turns notification texts into scheduled local notifications and rebuilds the plan whenever the
 * game's pause state changes. OnPause and the console command both enter
 * ProcessNotificationScheduling, which clears the old plan before the gameplay and next-days steps
 * run. ScheduleNotification splits a text at its bars and hands the result to the engine. The
 * console commands share the _debug flag: while it is set, a pass returns before it cancels
 * anything.
 */
namespace Quillmoor.Game;

/// <summary>Plans the local notifications. Every pass cancels all of them and plans anew from the save.</summary>
public partial class NotificationManager : SceneComponent
{
    // A text is "title|body", or a body alone under the product's name.
    public static string CanUnlockNewWorld = "Factory Unlocked! 🔥|You can now unlock the {0} factory! 💪";
    public static string CanLevelUp = "⭐ You can level up!|Come claim your bonus. 🤑";
    public static string BonusMultiplierComplete = "😅 Your bonus has expired.|Don't miss out on your gains X2.";
    public static string FreeDiamondsLottery = "Your free 💎 lottery is ready.|Come test your luck. 🎰";
    public static string AwayBonusComplete = "💰 Your factory's stash is full.|Come collect your 💵.";
    /// <summary>
    /// The {0} must be filled in before scheduling, since ScheduleNotification passes the text on
    /// as it stands.
    /// </summary>
    public static string promoMessage = "🔥 Diamonds sales! 💎|Up to +{0}%, Limited time only!";
    public static List<string> RandomNotifications =
    [
        "Your 💎 daily login bonus is ready. 😮",
        "🔪🍉🍉🍉 Your factory is waiting for you.",
        "😀 Many new upgrades are available. Come check it out.",
    ];

    private static readonly NotificationChannel _androidNotifChannel = new(
        "channel_id",
        "Default Channel",
        "Game Notifications",
        Importance: 4
    );

    /// <summary>How many of the following days get their two reminders.</summary>
    public int numberOfDays;

    /// <summary>Set from the console; it freezes the plan so that a test notification stays in place.</summary>
    private bool _debug;

    public static NotificationManager Instance { get; private set; } = null!;

    public bool IsRegisteredForNotifs => false;

    private static IdleGameSaveBase Save => IdleManagerBase.Instance.GetSave();

    private static DateTime BestKnownNow => InternetTime.Instance.GetInternetTime() ?? Clock.Now;

    public static void ScheduleNotification(string? notifText, DateTime time, bool repeatEveryDay)
    {
        try
        {
            // A null text, such as GetRandomMessage returns for an empty list, ends in the catch
            // below as a log entry, so the caller can go on with its other notifications.
            ArgumentNullException.ThrowIfNull(notifText);
            string[] parts = notifText.Split('|');
            // Without a bar the text is the body and the empty title gives way to the product
            // name, as with "Test". "A|B|C" gives title A, body B and intent data C; with fewer
            // than three parts the intent data is "unknown".
            var (title, body) = parts.Length == 1 ? ("", parts[0]) : (parts[0], parts[1]);
            Engine.Notifications.Schedule(
                new Notification(title == "" ? Application.ProductName : title, body, time)
                {
                    ChannelId = _androidNotifChannel.Id,
                    SmallIcon = "icon_small",
                    IntentData = parts.ElementAtOrDefault(2) ?? "unknown",
                    Color = IdleManagerBase.Instance.AndroidNotifsColor,
                    RepeatInterval = repeatEveryDay ? TimeSpan.FromDays(1) : null,
                }
            );
        }
        catch (Exception exception)
        {
            Debug.LogWarning($"Error scheduling notification : {notifText}");
            Debug.LogException(exception);
        }
    }

    [ConsoleCommand]
    public void ProcessNotificationScheduling(bool debug)
    {
        // Checked before the flag is assigned, so a pass with debug true still plans once and only
        // the passes after it are skipped.
        if (_debug)
            return;
        _debug = debug;
        Debug.Log("Cleaning notifications");
        // Cancelling must come first: after the two planning calls it would wipe out what they had
        // just added.
        Engine.Notifications.CancelAll();
        AddGameplayNotifications();
        ScheduleNextDaysPushNotifs(debug);
    }

    [ConsoleCommand]
    public void TestNotification(float minutes)
    {
        ScheduleNotification("Test", Clock.Now.AddMinutes(minutes), false);
        _debug = true;
    }

    /// <summary>A desktop asks for no permission, so the answer is known at once.</summary>
    public void RegisterForNotif() => Debug.Log("Notification permission: allowed");

    protected override void OnCreate()
    {
        DevConsole.Register(this);
        Instance = this;
    }

    protected override void OnPause(bool paused) => ProcessNotificationScheduling(false);

    protected override void OnDestroy() => DevConsole.Unregister(this);
}
