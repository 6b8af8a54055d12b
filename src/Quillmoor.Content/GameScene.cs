/*
 * Assembles the game in a fixed order around one GameManager, which each later step fills in and
 * the caller receives. Tuning comes first, then the services, the world with its factories, the
 * bonuses and last the HUD.
 */
using Vintra;

namespace Quillmoor.Content;

/// <summary>Builds the whole game: the manager with its shipped tuning, the services, the world and the interface.</summary>
public static class GameScene
{
    public const string ProductName = "Quillmoor";

    public static GameManager Build(GameOptions options)
    {
        if (options.ConfigUrl is not null)
            Script.WarmUp();

        var manager = new SceneNode("GameManager").Add<GameManager>();
        ShippedSettings.Apply(manager);
        // Assigned after the shipped settings, so the launch option has the last word, even when
        // it is null.
        manager.ConfigUrl = options.ConfigUrl;
        LegalTexts.Publish(manager);

        BuildServices(options);
        World.Build(manager);
        BonusCatalogue.Build(manager);
        Hud.Build(manager);
        return manager;
    }

    private static void BuildServices(GameOptions options)
    {
        // Registered under their names before any service is added, so a service that looks them
        // up finds them; the loaders are handed over here, not called.
        Resources.Register(IAPConfiguration.ResourcePath, StoreProducts.Create);
        Resources.Register(SelfTest.ResourceName, SelfTest.Load);
        FalvaneSDK.Initialize(PublisherSheets.Build());
        MainThreadDispatcher.Initialize();

        var services = new SceneNode("Services");
        services.Add<ConfigManager>();
        services.Add<TrackingManager>();
        services.Add<AdsManager>();
        services.Add<StoreManager>();
        services.Add<InternetTime>().UseMachineTime = options.UseMachineTime;
        services.Add<NotificationManager>().numberOfDays = 3;
        services.Add<SoundManager>().mixer = new AudioMixer(SoundManager.VolumeParameter);
        services.Add<SoundCues>();
    }
}
