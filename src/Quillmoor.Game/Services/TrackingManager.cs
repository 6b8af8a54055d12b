namespace Quillmoor.Game;

/// <summary>The one way out for the game's analytics events.</summary>
public class TrackingManager : SceneComponent
{
    public static void LogAppEvent(string eventName) => FalvaneSDK.Analytics.CustomEvent(eventName);

    public static void LogAppEvent(string eventName, float value) => FalvaneSDK.Analytics.CustomEvent(eventName, value);

    public static void LogAppEvent(string eventName, Data data) => FalvaneSDK.Analytics.CustomEvent(eventName, data);
}
