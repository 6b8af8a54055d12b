/*
 * Cuts and payouts sound through events, while upgrades, milestones and diamonds are found by
 * comparing the save's totals with those of the frame before. At most one of these three sounds
 * per frame, the most important first, and a falling total stays silent.
 */
namespace Quillmoor.Content;

/// <summary>Listens to the line and watches the save, and gives what happens there its sound.</summary>
internal sealed class SoundCues : SceneComponent
{
    private static readonly float[] Pitches = [1, 1.06f, 0.94f, 1.12f, 0.97f];

    private QuillmoorScene? _factory;
    private (int Upgrades, int Milestones, long Diamonds) _heard;

    private static GameManager Manager => GameManager.Current;

    /// <summary>
    /// Chosen by frame number, so no random generator is drawn from: frame 7 gives 7 % 5 = 2, a
    /// pitch of 0.94.
    /// </summary>
    private static float SomePitch => Pitches[Time.Frame % Pitches.Length];

    protected override void OnStart() => Manager.PartCut += _ => Sounds.Chop.Play(SomePitch);

    protected override void OnLateUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        var now = Progress();
        // A new factory only sets the baseline; otherwise a loaded save would count as progress
        // from zero.
        if (_factory != Manager.QuillmoorScene)
            ListenTo(Manager.QuillmoorScene);
        else if (now.Milestones > _heard.Milestones)
            Sounds.Fanfare.Play();
        else if (now.Upgrades > _heard.Upgrades)
            Sounds.Upgrade.Play();
        else if (now.Diamonds > _heard.Diamonds)
            Sounds.Upgrade.Play(pitch: 1.5f);
        _heard = now;
    }

    private static (int Upgrades, int Milestones, long Diamonds) Progress()
    {
        var (save, record, factory) = (Manager.GetSave(), Manager.QuillmoorSave, Manager.QuillmoorScene);
        var upgrades = 0;
        foreach (var level in record.upgradesLevel)
            upgrades += level;
        // Whole tiers only: with an interval of 10, level 19 counts 1 and level 20 counts 2, which
        // turns that upgrade's sound into the fanfare.
        var tiers =
            record.GetUpgradeLevel(UpgradeId.Blade) / factory.BladeInterval()
            + record.GetUpgradeLevel(UpgradeId.Processor) / factory.SlicerInterval();
        return (upgrades, save.Level + record.conveyorLevel + tiers, save.HardCurrencyBalance);
    }

    private void ListenTo(QuillmoorScene factory)
    {
        _factory = factory;
        // Inactive boxes are included, so those that open later are heard too.
        foreach (var box in factory.Node.GetAllInChildren<GainBox>(includeInactive: true))
            box.Paid += _ => Sounds.Coin.Play(SomePitch);
    }
}
